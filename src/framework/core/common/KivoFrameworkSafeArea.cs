/*
 * Turns the safe area into anchors, as fractions of the screen, for a box found through its
 * object. Each update compares the current area with the last one applied and writes the anchors
 * only when it has changed. Sim is shared by all instances, so setting it moves each of them at
 * its next update.
 */
using static System.FormattableString;

namespace KivoGames.Framework;

/// <summary>Fits its box to the part of the screen that nothing covers.</summary>
public sealed class KivoFrameworkSafeArea : Component
{
    private Box? Panel;
    private Rect LastSafeArea;

    /// <summary>
    /// Sim is static and would otherwise carry a simulated phone over into the next world.
    /// </summary>
    static KivoFrameworkSafeArea() => World.ResetOnShutdown(() => Sim = SimDevice.None);

    public enum SimDevice
    {
        None,
        Notch,
        TallNotch,
        PunchHole,
        CurvedEdges,
    }

    /// <summary>For developers: a phone whose safe area is used in place of the window's.</summary>
    public static SimDevice Sim { get; set; }

    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;
    public bool Logging { get; init; }

    private static Rect SafeArea =>
        Sim switch
        {
            SimDevice.Notch => Inset(sides: 0, bottom: 0.04f, top: 0.055f),
            SimDevice.TallNotch => Inset(sides: 0, bottom: 0.04f, top: 0.07f),
            SimDevice.PunchHole => Inset(sides: 0, bottom: 0, top: 0.045f),
            SimDevice.CurvedEdges => Inset(sides: 0.025f, bottom: 0, top: 0.035f),
            _ => Screen.SafeArea,
        };

    protected override void OnCreated()
    {
        Panel = Object.Find<Box>();
        if (Panel is null)
        {
            Log.Error("Cannot apply safe area - no layout rectangle found on " + Object.Name);
            Object.Destroy();
        }
        // Does nothing if no box was found, since Refresh checks Panel.
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>
    /// Takes fractions of the screen, measured inwards from its edges. On a 1000 by 2000 screen,
    /// Notch gives the corners (0, 80) and (1000, 1890).
    /// </summary>
    private static Rect Inset(float sides, float bottom, float top) =>
        Rect.Between(Screen.Size * new Vector2(sides, bottom), Screen.Size * new Vector2(1 - sides, 1 - top));

    // The game's screen never changes its size or turns, so only the safe area itself is watched.
    private void Refresh()
    {
        if (Panel is not null && SafeArea is var safe && safe != LastSafeArea)
            ApplySafeArea(Panel, safe);
    }

    private void ApplySafeArea(Box panel, Rect area)
    {
        LastSafeArea = area;
        // An axis that does not conform spans the whole screen, so its anchors become 0 and 1.
        // With y 80 and height 1810 on a screen 2000 high, the vertical anchors are 0.04 and
        // 0.945.
        var (x, width) = ConformX ? (area.Min.X, area.Size.X) : (0, Screen.Width);
        var (y, height) = ConformY ? (area.Min.Y, area.Size.Y) : (0, Screen.Height);
        panel.AnchorMin = new Vector2(x, y) / Screen.Size;
        panel.AnchorMax = new Vector2(x + width, y + height) / Screen.Size;
        if (Logging)
        {
            Log.Info(
                Invariant(
                    $"New safe area applied to {Object.Name}: x={x}, y={y}, w={width}, h={height} on full extents w={Screen.Width}, h={Screen.Height}"
                )
            );
        }
    }
}
