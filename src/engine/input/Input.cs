namespace Velmora.Engine;

/// <summary>What the player does in this tick.</summary>
public static class Input
{
    /// <summary>The one touch, from the tick of its press to the tick of its release; otherwise none.</summary>
    public static Touch? Touch => Queue.GameTouch;

    /// <summary>How many notches the wheel turned; away from the player is positive.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>Where a window or an automatic player feeds its input.</summary>
    public static InputQueue Queue => World.Current.Input;

    /// <summary>Whether a key went down. Never true outside a developer's run.</summary>
    public static bool WasPressed(Key key) => Queue.Keys.Contains(key);
}
