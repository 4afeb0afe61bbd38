/*
 * Pairs a getter and a setter for each value in one static TweenProperty, which the extension
 * methods start with To. The setters are the elements' own properties, so their rules hold during
 * a tween: a fill is clamped to 0 to 1, and a slider stays between its ends and moves its fill and
 * handle. The properties keep no element of their own; it comes in with each call.
 */
namespace Velmora.Engine;

/// <summary>Tweens of interface elements. Each element is both the target and the owner.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// Writes the whole colour, opacity included, so it competes with an Alpha tween on the same
    /// graphic.
    /// </summary>
    private static readonly TweenProperty<Graphic> Tint = TweenProperty<Graphic>.Of(
        g => g.Color,
        (g, v) => g.Color = v
    );
    private static readonly TweenProperty<Graphic> Alpha = TweenProperty<Graphic>.Of(
        g => g.Alpha,
        (g, v) => g.Alpha = v
    );
    /// <summary>
    /// The group stores what it is given; drawing clamps it to 0 to 1.
    /// </summary>
    private static readonly TweenProperty<CanvasGroup> GroupAlpha = TweenProperty<CanvasGroup>.Of(
        g => g.Alpha,
        (g, v) => g.Alpha = v
    );
    private static readonly TweenProperty<Image> Fill = TweenProperty<Image>.Of(
        i => i.FillAmount,
        (i, v) => i.FillAmount = v
    );
    /// <summary>
    /// Each write that changes the clamped value raises Changed, so listeners hear of steps along
    /// the way.
    /// </summary>
    private static readonly TweenProperty<Slider> Value = TweenProperty<Slider>.Of(s => s.Value, (s, v) => s.Value = v);
    private static readonly TweenProperty<Box> Size = TweenProperty<Box>.Of(b => b.Size, (b, v) => b.Size = v);
    private static readonly TweenProperty<Box> Position = TweenProperty<Box>.Of(
        b => b.AnchoredPosition,
        (b, v) => b.AnchoredPosition = v
    );
    /// <summary>
    /// Indexed by the number of the Axis, so x must stay first.
    /// </summary>
    private static readonly TweenProperty<Box>[] PositionAxes = [PositionAlong(0), PositionAlong(1)];

    /// <summary>Tweens the colour.</summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tint.To(graphic, graphic, to.ToVector(), seconds);

    /// <summary>Fades an image or a label.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Alpha.To(graphic, graphic, to, seconds);

    /// <summary>Fades a group.</summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        GroupAlpha.To(group, group, to, seconds);

    /// <summary>Tweens how much of an image shows.</summary>
    public static Tween TweenFill(this Image image, float to, float seconds) => Fill.To(image, image, to, seconds);

    /// <summary>Tweens a slider's value.</summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Value.To(slider, slider, to, seconds);

    /// <summary>Tweens a box's size.</summary>
    public static Tween TweenSize(this Box box, Vector2 to, float seconds) =>
        Size.To(box, box, to.AsVector4(), seconds);

    /// <summary>Moves a box.</summary>
    public static Tween TweenAnchoredPosition(this Box box, Vector2 to, float seconds) =>
        Position.To(box, box, to.AsVector4(), seconds);

    /// <summary>Moves a box along x or y, leaving the other free.</summary>
    public static Tween TweenAnchoredPosition(this Box box, Axis axis, float to, float seconds) =>
        PositionAxes[(int)axis].To(box, box, to, seconds);

    /// <summary>
    /// The setter reads the current position and replaces one element, so x and y can be tweened at
    /// once. At (10, 20), writing 25 along axis 1 gives (10, 25).
    /// </summary>
    private static TweenProperty<Box> PositionAlong(int axis) =>
        TweenProperty<Box>.Of(
            b => b.AnchoredPosition[axis],
            (b, v) => b.AnchoredPosition = b.AnchoredPosition.WithElement(axis, v)
        );
}
