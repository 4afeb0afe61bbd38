namespace Minigame.BoneCracking;

/// <summary>The moment of a good crack: the camera closes in on the joint while time all but stops.</summary>
public sealed class CrackCloseUp
{
    private const float FieldOfView = 60;
    private const float CameraSeconds = 0.3f;
    private const float SlowTimeScale = 0.02f;
    private const float SlowDelaySeconds = 0.05f;
    private const float RecoverySeconds = 0.1f;

    private static readonly object TweenId = new();

    private readonly VirtualCamera camera;
    private readonly BoneCrackingSettings setting;
    private readonly float savedFieldOfView;
    private readonly Quaternion savedRotation;
    private readonly Tween closing;

    /// <summary>Begins it on a joint. Time takes some of its own seconds to slow down.</summary>
    public CrackCloseUp(VirtualCamera camera, BoneCrackingSettings setting, Vector3 joint, float slowingSeconds)
    {
        (this.camera, this.setting) = (camera, setting);
        (savedFieldOfView, savedRotation) = (camera.Lens.FieldOfView, camera.Object.Rotation);

        closing = Tweens.Sequence(camera).WithId(TweenId);
        if (!setting.TurnOffFocusing)
            closing.Insert(0, Zoom(FieldOfView));
        if (!setting.TurnOffCameraMotion)
            closing.Insert(0, camera.Object.TweenLookAt(joint, CameraSeconds));
        if (!setting.TurnOffSlowMotion)
            closing.Insert(SlowDelaySeconds, ScaleTime(SlowTimeScale, slowingSeconds));
    }

    /// <summary>Puts time back to its usual pace, whatever is under way.</summary>
    public static void Abandon()
    {
        Tweens.Kill(TweenId);
        Time.Scale = 1;
    }

    /// <summary>Lets time run again and widens the picture.</summary>
    public void Release()
    {
        closing.Unscaled();
        if (!setting.TurnOffSlowMotion)
            ScaleTime(1, RecoverySeconds).WithId(TweenId);
        if (!setting.TurnOffFocusing)
            Zoom(savedFieldOfView);
    }

    public void TurnCameraBack()
    {
        if (!setting.TurnOffCameraMotion)
            camera.Object.TweenRotation(savedRotation, CameraSeconds);
    }

    private Tween Zoom(float to) => camera.TweenFieldOfView(to, CameraSeconds).Eased(Ease.OutExpo);

    private Tween ScaleTime(float to, float seconds) =>
        Tweens.To(camera, static () => Time.Scale, static scale => Time.Scale = scale, to, seconds);
}
