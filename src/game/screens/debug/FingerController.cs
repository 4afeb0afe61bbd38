/*
 * Mirrors the player's touches with a hand picture and a dark shadow. The settings live in
 * World.Saved, and each setter stores its value and calls OnSettingsChanged, which reapplies
 * visibility, size, angle, picture and resting alpha. OnUpdate turns a touch going down or up into
 * a tween sequence, and moves both images for as long as the touch lasts. Those sequences share
 * handImage as their id, so a new one, or a changed setting, ends the one before.
 */
namespace KivoGames;

/// <summary>Draws a hand that follows the player's touches, for recording the game.</summary>
public sealed class FingerController : KGSingleton<FingerController>
{
    private const string Key = "com.kivo.fingerController.";
    private const float FadeSeconds = 0.15f;
    private const float PressSeconds = 0.2f;
    private const float PressedScale = 0.9f;
    private const float ShadowAlpha = 0.25f;
    private const float ShadowDrop = 0.045f;

    public required IReadOnlyList<Sprite> handSprites { get; init; }
    public required Image handImage { get; init; }
    public required Image shadowImage { get; init; }

    public bool IsActive
    {
        get => World.Saved.GetInt(Key + nameof(IsActive)) == 1;
        set => Save(nameof(IsActive), value ? 1 : 0);
    }

    /// <summary>Whether the hand stays between touches.</summary>
    public bool IsAlwaysActive
    {
        get => World.Saved.GetInt(Key + nameof(IsAlwaysActive)) == 1;
        set => Save(nameof(IsAlwaysActive), value ? 1 : 0);
    }

    public float Scale
    {
        get => World.Saved.GetFloat(Key + nameof(Scale), 1);
        set => Save(nameof(Scale), value);
    }

    /// <summary>In degrees.</summary>
    public float Rotation
    {
        get => World.Saved.GetFloat(Key + nameof(Rotation));
        set => Save(nameof(Rotation), value);
    }

    /// <summary>Wraps round at both ends of the pictures.</summary>
    public int ImageIndex
    {
        // Wrapped on reading too, because a saved number may not fit the present pictures: the
        // default of 1 becomes 0 when there is a single one.
        get => Wrapped(World.Saved.GetInt(Key + nameof(ImageIndex), 1));
        set => Save(nameof(ImageIndex), Wrapped(value));
    }

    protected override void OnFirstFrame() => OnSettingsChanged();

    protected override void OnUpdate()
    {
        // Down is tested before up, so a frame that has both plays the press. With IsAlwaysActive
        // the hand is already visible, so it only changes size and does not fade.
        if (InputManager.ScreenTouchDownRegardless && IsAlwaysActive)
            DownAnim();
        else if (InputManager.ScreenTouchDownRegardless)
            ShowHand();
        else if (InputManager.ScreenTouchUpRegardless && IsAlwaysActive)
            UpAnim();
        else if (InputManager.ScreenTouchUpRegardless)
            HideHand();
        if (InputManager.ScreenTouchDownRegardless || InputManager.ScreenTouchingRegardless)
            Follow();
    }

    /// <summary>
    /// The second remainder makes negatives positive: with 4 pictures, -1 gives -1, then 3, while 4
    /// gives 0. An empty list returns the index as it is, since a remainder by zero would throw.
    /// </summary>
    private int Wrapped(int index) =>
        handSprites.Count == 0 ? index : (index % handSprites.Count + handSprites.Count) % handSprites.Count;

    private void Save(string setting, int value)
    {
        World.Saved.Set(Key + setting, value);
        OnSettingsChanged();
    }

    private void Save(string setting, float value)
    {
        World.Saved.Set(Key + setting, value);
        OnSettingsChanged();
    }

    private void OnSettingsChanged()
    {
        Object.Active = IsActive;
        if (handSprites.Count == 0)
            return;
        foreach (var image in new[] { handImage, shadowImage })
            image.Scaled(Scale).Turned(Rotation);
        UpdateImage();
        // Killed before the alphas are set, or a fade still running would overwrite them.
        Tweens.Kill(handImage);
        (handImage.Alpha, shadowImage.Alpha) = IsAlwaysActive ? (1, ShadowAlpha) : (0, 0);
    }

    /// <summary>Shows the chosen picture at its own size, held at its own pivot, which is the point that touches.</summary>
    private void UpdateImage()
    {
        var sprite = handSprites[ImageIndex];
        foreach (var image in new[] { handImage, shadowImage })
        {
            image.Sprite = sprite;
            image.Pivoted(sprite.Pivot).TakeSpriteSize();
        }
    }

    private void Follow()
    {
        var touch = Vector2.Clamp(InputManager.TouchPos, Vector2.Zero, Screen.Size);
        handImage.Object.Position = new(touch, 0);
        // The shadow's gap grows with the hand: at scale 1 a box of 200 by 200 puts it 9 less on
        // both axes.
        shadowImage.Object.Position = new(touch - ShadowDrop * Scale * handImage.Box.Size, 0);
    }

    private void ShowHand() => Press(FadeTo(NewSequence(), 1));

    private void DownAnim() => Press(NewSequence());

    private void UpAnim() => ScaleTo(NewSequence(), Scale);

    private void HideHand() => FadeTo(ScaleTo(NewSequence(), Scale), 0);

    private void Press(Tween steps)
    {
        // A press starts from full size even if it cuts short an earlier one.
        handImage.Scaled(Scale);
        ScaleTo(steps, PressedScale * Scale);
    }

    private Tween NewSequence()
    {
        Tweens.Kill(handImage);
        return Tweens.Sequence(this).WithId(handImage);
    }

    /// <summary>
    /// Append waits for the steps before it and Join runs beside them, so ShowHand fades for 0.15 s
    /// and then shrinks for 0.2 s.
    /// </summary>
    private Tween FadeTo(Tween steps, float alpha) =>
        steps
            .Append(handImage.TweenAlpha(alpha, FadeSeconds))
            .Join(shadowImage.TweenAlpha(alpha * ShadowAlpha, FadeSeconds));

    private Tween ScaleTo(Tween steps, float scale) =>
        steps
            .Append(handImage.Object.TweenScale(scale, PressSeconds))
            .Join(shadowImage.Object.TweenScale(scale, PressSeconds));
}
