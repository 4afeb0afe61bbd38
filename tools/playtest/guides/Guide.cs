namespace Velmora.Playtest;

/// <summary>Knows the way through one kind of screen. Deriving from this is all it takes for it to be asked.</summary>
public abstract class Guide
{
    /// <summary>Whether its screen may also come up over a level in play.</summary>
    public virtual bool Interrupts => false;

    /// <summary>What to do now, or none while its screen is not there or takes no touch.</summary>
    public abstract Act? Next(Pointer pointer);
}
