namespace Velmora.Playtest;

/// <summary>Finds buttons as a player would: only those count that a tap would reach and that would answer.</summary>
public static class Buttons
{
    /// <summary>The buttons that can be pressed now, in all scenes or below one component.</summary>
    public static IEnumerable<Button> Reachable(Component? within = null) =>
        (within?.Object.FindAllBelow<Button>() ?? Scenes.FindAll<Button>()).Where(CanPress);

    /// <summary>The reachable button whose object has a name, or none. Widgets are named after their first caption.</summary>
    public static Button? Named(string name, Component? within = null) =>
        Reachable(within).FirstOrDefault(button => button.Object.Name == name);

    /// <summary>Whether a finger could press it now: it answers, it is on the screen and nothing lies over it.</summary>
    public static bool CanPress(Control control) =>
        control.Responds
        && IsOnScreen(control.Box.ScreenCenter)
        && Ui.HitTest(control.Box.ScreenCenter) == control.Object;

    // The hit test also finds what has slid out past the screen's edge.
    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point;

    /// <summary>Taps a control; none if there is none, or if it cannot be pressed now.</summary>
    public static Act? TryTap(this Pointer pointer, Control? control) =>
        control.IsAlive() && CanPress(control) ? pointer.Tap(control.Box.ScreenCenter) : null;
}
