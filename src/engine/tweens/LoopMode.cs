namespace Velmora.Engine;

/// <summary>How a tween plays its next round.</summary>
public enum LoopMode
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Backwards, then forwards, and so on.</summary>
    Yoyo,
}
