/*
 * Draws a switch from a position between 0 for off and 1 for on. From its first frame it listens
 * to the Toggle on its object: a change starts the slide in OnValueChange, which then passes the
 * value on to OnValueChanged. Initialize puts the ball, background and labels in place without
 * tweens.
 */
namespace KivoGames.StandardUiComponents;

/// <summary>An on/off switch whose ball, colour and labels follow the toggle on its object.</summary>
public sealed class CustomToggle : Component
{
    private const float SlideSeconds = 0.2f;
    private const float DelaySeconds = 0.05f;
    private const float LabelShare = 0.65f;

    public Action<bool>? OnValueChanged { get; set; }
    public required SceneObject ball { get; init; }
    public required SceneObject ballOffPosition { get; init; }
    public required SceneObject ballOnPosition { get; init; }
    public required Label offText { get; init; }
    public required Label onText { get; init; }
    public required Image background { get; init; }
    public Color onBG { get; init; } = 0xEAFAE7FFu.ToColor();
    public Color offBG { get; init; } = 0xF3F3F3FFu.ToColor();
    public Toggle toggle => field ??= Object.Get<Toggle>();

    /// <summary>Shows a value at once. The toggle's listeners hear of it if it is a change.</summary>
    public void Initialize(bool isToggleOn)
    {
        // Before the first frame OnValueChange is not yet subscribed, so a change made here starts
        // no slide.
        toggle.IsOn = isToggleOn;

        // Local, because a popup that is about to grow has no size in the world yet.
        ball.LocalPosition = (isToggleOn ? ballOnPosition : ballOffPosition).LocalPosition;
        ShowBackground(isToggleOn ? 1 : 0);
        ShowLabels(isToggleOn ? 0 : 1);
    }

    public void OnValueChange(bool isToggleOn)
    {
        // The direction comes from the toggle itself; the argument is only passed on to
        // OnValueChanged.
        if (toggle.IsOn)
            SetOn(SlideSeconds, DelaySeconds);
        else
            SetOff(SlideSeconds, DelaySeconds);
        OnValueChanged?.Invoke(isToggleOn);
    }

    public void SetOn(float duration, float delay) => Slide(0, 1, duration, delay);

    public void SetOff(float duration, float delay) => Slide(1, 0, duration, delay);

    protected override void OnFirstFrame() => toggle.Changed += OnValueChange;

    private void Slide(float from, float to, float duration, float delay)
    {
        Tweens.Between(this, from, to, duration, ShowBackground).Delayed(delay);
        Tweens.Between(this, from, to, duration, ShowBall).Delayed(delay);
        // Runs the other way because ShowLabels takes the share of the off label. At 0.65 of the
        // slide, 0.2 s becomes 0.13 s, so the words settle before the ball does.
        Tweens.Between(this, to, from, duration * LabelShare, ShowLabels).Delayed(delay);
    }

    private void ShowBackground(float t) => background.Color = Color.Lerp(offBG, onBG, t);

    /// <summary>
    /// Only X moves, so the ball keeps its own height whatever that of the markers.
    /// </summary>
    private void ShowBall(float t) =>
        ball.LocalPosition = ball.LocalPosition with
        {
            X = Maths.Lerp(ballOffPosition.LocalPosition.X, ballOnPosition.LocalPosition.X, t),
        };

    /// <summary>
    /// The two alphas add up to 1: at 0.25 the off label has 0.25 and the on label 0.75.
    /// </summary>
    private void ShowLabels(float t) => (offText.Alpha, onText.Alpha) = (Maths.Clamp01(t), 1 - Maths.Clamp01(t));
}
