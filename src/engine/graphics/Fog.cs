namespace Velmora.Engine;

/// <summary>Fades what is far from the screen's camera into a colour. The newest running one counts.</summary>
public sealed class Fog : Component
{
    /// <summary>The fog that hangs now, or none.</summary>
    public static Fog? Current => Roster<Fog>.All is [.., var newest] ? newest : null;

    /// <summary>What things fade into.</summary>
    public required Color Color { get; set; }

    /// <summary>The distance in front of the camera at which it begins.</summary>
    public required float Start { get; set; }

    /// <summary>The distance at which it hides everything.</summary>
    public required float End { get; set; }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Fog>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<Fog>.All.Remove(this);
}
