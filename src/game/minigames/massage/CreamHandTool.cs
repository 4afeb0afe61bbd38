namespace Minigame.Massage;

/// <summary>Two palms that rub to and fro, spreading cream wherever they are dragged.</summary>
public sealed class CreamHandTool : HandTool
{
    private const float RubDegrees = 15;
    private const float RampSeconds = 0.5f;

    private static readonly Quaternion Leftwards = Rotations.FromEuler(0, -RubDegrees, 0);
    private static readonly Quaternion Rightwards = Rotations.FromEuler(0, RubDegrees, 0);

    private float speedMultiplier = 1;

    /// <summary>What rides on the skin, under each hand.</summary>
    public required SceneObject handLeftParent { get; init; }
    public required SceneObject handRightParent { get; init; }
    public float rotateSmoothingSpeed { get; init; } = 15;

    public override void Show()
    {
        speedMultiplier = 0;
        base.Show();
    }

    public void TouchDown()
    {
        if (!IsActive)
            return;
        SetPainting(true);
        StartRubbing();
    }

    public void Touching()
    {
        if (!IsActive)
            return;
        SetPainting(true);
        FollowDrag(speedMultiplier);
        Haptics.Play(HapticPreset.Selection);
        Ride(handLeftParent);
        Ride(handRightParent);
    }

    public void TouchUp()
    {
        // Resting the hands while they pop up would leave them half grown and deaf for good.
        if (!IsActive)
            return;
        SetPainting(false);
        RestHands();
    }

    protected override void Shown()
    {
        base.Shown();
        if (InputManager.ScreenTouching)
            StartRubbing();
        // Without the tool's id, so that a touch does not stop the hands from gathering speed.
        Tweens.Between(this, 0, 1, RampSeconds, share => speedMultiplier = share);
    }

    private void Ride(SceneObject hand)
    {
        if (SkinBelow(hand.Position + Vector3.Up) is not { } skin)
            return;
        var alongSkin = Rotations.Facing(new(0, -skin.Normal.Z, 1), skin.Normal);
        hand.Position = skin.Point;
        hand.Rotation = Quaternion.Lerp(hand.Rotation, alongSkin, MathF.Min(Time.Delta * rotateSmoothingSpeed, 1));
    }

    private void StartRubbing()
    {
        Tweens.Kill(this);
        (handLeft.LocalRotation, handRight.LocalRotation) = (Leftwards, Rightwards);
        var rubbing = Tweens.Sequence(this).WithId(this);
        TurnHands(rubbing, Rightwards, Leftwards, 0.25f);
        TurnHands(rubbing, Leftwards, Rightwards, 0.5f).Looped();
    }
}
