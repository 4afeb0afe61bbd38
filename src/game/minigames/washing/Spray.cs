/*
 * Aims the hose and judges when the customer is clean, while WaterJet does the washing itself.
 * Init starts the water, which then runs without a touch. Each touched update pulses if the body's
 * dirt has changed, turns the nozzle in HoseMove and, once the dirt is counted, compares what is
 * left with the limit in WashingController. Success latches winControl, sends the hose away and
 * has the controller end the step later.
 */
namespace Minigame.HumanWashing;

/// <summary>The hose. It runs by itself; a drag aims it, and a touch notices when the customer is clean.</summary>
public sealed class Spray : Component
{
    private const float Volume = 0.75f;
    private const float FadeSeconds = 0.5f;
    private const float LeavesBy = 5;
    private const float Happiness = 0.3f;

    private HumanWashingLevelController levelController = null!;
    private float oldAlphaValue;
    private float remainingDirtRatio;

    /// <summary>The nozzle, which turns.</summary>
    public required SceneObject spraySkin { get; init; }
    public required WaterJet water { get; init; }

    /// <summary>Marks where the water lands.</summary>
    public required Renderer circle { get; init; }
    public required bool circleActive { get; init; }
    public Vector3 startSprayRotation { get; init; } = new(12, -20, 0);
    public bool winControl { get; private set; }

    private Human currentHuman => levelController.currentHuman;
    private Settings Settings => levelController.humanWashingSettings;

    public void Init(HumanWashingLevelController controller)
    {
        levelController = controller;
        circle.Enabled = circleActive;
        spraySkin.Rotation = Rotations.FromEuler(startSprayRotation);
        StartSpray();
    }

    public void StartSpray()
    {
        water.Open(currentHuman);
        SoundService.Get("WaterHose").FadeIn(Volume, FadeSeconds);
    }

    public void StopSpray()
    {
        water.Close();
        SoundService.Get("WaterHose").FadeOut(FadeSeconds);
    }

    public void Win()
    {
        StopSpray();
        circle.Enabled = false;
        Object.TweenPosition(Axis.Z, Object.Position.Z - LeavesBy, 1);
        currentHuman.ClearDirt();
    }

    protected override void OnUpdate()
    {
        if (winControl || !InputManager.ScreenTouching)
            return;
        if (currentHuman.bodyColliderMesh is { } body && body.DirtRatio != oldAlphaValue)
        {
            levelController.HapticStart();
            oldAlphaValue = body.DirtRatio;
        }
        HoseMove();
        // Until the dirt is counted, parts that are not ready read as 0, which would pass for
        // clean and win at once.
        if (currentHuman.IsDirtCounted)
            WashingController();
    }

    private void HoseMove()
    {
        // At a hoseMoveSpeed of 10, a drag of 100 pixels turns the hose by about 17.5 degrees.
        var turn = InputManager.DragDelta * Settings.hoseMoveSpeed * Maths.ToRadians;
        var angles = spraySkin.Rotation.ToEuler();
        // DeltaAngle brings each angle to within 180 degrees of zero, so 350 becomes -10 and can
        // be held to limits on both sides of zero. Pitch takes the up and down limits, MinX and
        // MaxY, and yaw takes the left and right ones, MinY and MaxX.
        spraySkin.Rotation = Rotations.FromEuler(
            Math.Clamp(Maths.DeltaAngle(0, angles.X) - turn.Y, Settings.hoseMoveClampMinX, Settings.hoseMoveClampMaxY),
            Math.Clamp(Maths.DeltaAngle(0, angles.Y) + turn.X, Settings.hoseMoveClampMinY, Settings.hoseMoveClampMaxX),
            angles.Z
        );
    }

    private void WashingController()
    {
        float onBody = currentHuman.bodyColliderMesh?.DirtRatio ?? 0;
        float inHair = currentHuman.hairColliderMesh?.DirtRatio ?? 0;
        if (onBody + inHair < remainingDirtRatio)
            currentHuman.customer.SetHappinessValue(Happiness);
        remainingDirtRatio = onBody + inHair;
        // The dirtier part decides: with a limit of 0.05, a body at 0.03 still waits for hair at
        // 0.08. A part that the level does not dirty counts as 0.
        if (MathF.Max(onBody, inHair) > Settings.clearLimitForHumanWashing)
            return;

        winControl = true;
        Win();
        currentHuman.Win();
        currentHuman.PlayCleanParticleEffect(currentHuman.bodyColliderMesh, currentHuman.cleanParticleEffectForBody);
        levelController.LevelCompleted(Settings.winDelayTimeForHumanWashing);
    }
}
