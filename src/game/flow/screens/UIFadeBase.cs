namespace KivoGames;

/// <summary>One of the ways in which a screen comes and goes. It sits on the screen's own object.</summary>
public abstract class UIFadeBase : Component
{
    /// <summary>Starts appearing, and says in how many seconds it will have.</summary>
    public abstract float Appear(float initialDelay, bool isInstant);

    /// <summary>Starts disappearing, and says in how many seconds it will have.</summary>
    public abstract float Disappear(float initialDelay, bool isInstant);
}
