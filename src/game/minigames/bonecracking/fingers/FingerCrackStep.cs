namespace Minigame.BoneCracking;

/// <summary>
/// The customer rests a hand or a foot on a little table, and every swipe upwards cracks one finger or toe. Halfway,
/// another table comes for the other side. It cannot be failed.
/// </summary>
public abstract class FingerCrackStep : BoneStep
{
    /// <summary>How far along z the right table comes in.</summary>
    public const float RightTableWay = -5;

    /// <summary>How far along z the left table comes in.</summary>
    public const float LeftTableWay = 4.335f;

    private const float TableExitWay = 2;
    private const float HintAfterSeconds = 1.5f;
    private const float TidyAfterSeconds = 1.2f;
    private const float MoveSeconds = 0.5f;

    private Vector3 initialCameraPos;
    private Quaternion initialCameraRotation;
    private Vector3 initialRightTablePos;
    private Vector3 initialLeftTablePos;

    // In shares of the screen: where the swipe counts from, how far it has come, and how far the last one came.
    private Vector2 initialPos;
    private Vector2 currentPos;
    private Vector2 endPos;
    private float tutorialShowTime;
    private bool isTouching;

    /// <summary>Where the camera goes for the left side.</summary>
    public required Vector3 leftStartPoint { get; init; }
    public required SceneObject gameEndPos { get; init; }
    public required SceneObject tableRigt { get; init; }
    public required SceneObject tableLeft { get; init; }

    /// <summary>Whether swipes are read.</summary>
    public bool isStepStarted { get; private set; }

    protected abstract Wait UntilFirstFinger { get; }

    /// <summary>How far along z the camera follows from one finger to the next.</summary>
    protected abstract float CameraStride { get; }

    protected abstract float ParticleSize { get; }
    protected abstract float CameraExitSeconds { get; }
    protected abstract float LastPoseDelaySeconds { get; }

    protected int FingersPerSide => Digits.Fingers.Count / 2;

    private FingerBone Digits => (FingerBone)ActiveBone;
    private SceneObject activeCamera => virtualCamera!.Object;
    private BoneCrackingTutorialManager Tutorial => levelController.TutorialManager;
    private bool AreAllCracked => levelController.BoneIndex > Digits.Fingers.Count;

    protected override void Init()
    {
        base.Init();
        (initialCameraPos, initialCameraRotation) = (activeCamera.Position, activeCamera.Rotation);
        (initialRightTablePos, initialLeftTablePos) = (tableRigt.Position, tableLeft.Position);
    }

    protected override void StepStarted()
    {
        // Played twice in a row, it starts again before it has tidied up.
        Tidy(MoveSeconds);
        (isStepStarted, isTouching, endPos) = (false, false, Vector2.Zero);
        tableRigt.Active = true;
        Slide(tableRigt, RightTableWay, MoveSeconds).Delayed(0.6f);
        After(0.8f, PlayTableSound);
        StartRoutine(PrepareFirstFinger());
    }

    protected override void StepEnded(bool isFail)
    {
        Tutorial.HideFingerCrackTutorial();
        isStepStarted = false;
        After(TidyAfterSeconds, TidyUnlessPlaying);
    }

    protected override void OnUpdate()
    {
        if (!isStepStarted)
            return;

        var touch = InputManager.TouchPosRate;
        if (InputManager.ScreenTouchDownRegardless)
        {
            levelController.HapticManager.PlayHaptic(HapticPreset.SoftImpact);
            (isTouching, tutorialShowTime, initialPos) = (true, 0, touch - endPos);
        }

        if (!isTouching)
        {
            RemindWhenIdle();
        }
        else if (InputManager.ScreenTouchingRegardless)
        {
            Tutorial.HideFingerCrackTutorial();
            currentPos = touch - initialPos;
            Digits.RotateBone(currentPos);
        }
        else
        {
            endPos = currentPos.Y < 0 ? Vector2.Zero : touch - initialPos;
            isTouching = false;
        }
    }

    /// <summary>Goes on with the left side's first finger, now or when the customer has offered it.</summary>
    protected abstract void ContinueOnLeft(Tween offering);

    protected virtual void Rejoice() => Customer.OpenEyes();

    protected void BeginFinger()
    {
        Digits.SetBoneVariables(levelController, levelController.BoneIndex);
        isStepStarted = true;
    }

    protected void BeginSide()
    {
        Tutorial.ShowFingerCrackTutorial();
        BeginFinger();
    }

    private static Tween Slide(SceneObject table, float way, float seconds) =>
        table.TweenPosition(Axis.Z, table.Position.Z + way, seconds);

    private static Tween Dismiss(SceneObject table, float way) =>
        Slide(table, way, MoveSeconds).OnComplete(() => table.Active = false);

    private static void PlayTableSound() => SoundService.Play(BoneCrackingSoundHolder.Table);

    private IEnumerator<Wait> PrepareFirstFinger()
    {
        Customer.animator.Offer(Side.Right, 0.2f);
        yield return UntilFirstFinger;
        (Digits.OnCrack, Digits.OnCrackComplete) = (OnCrack, GetNextFinger);
        levelController.CurrentState = BoneCrackingStates.NoUI;
        levelController.BoneIndex++;
        BeginSide();
    }

    private void RemindWhenIdle()
    {
        tutorialShowTime += Time.Delta;
        if (tutorialShowTime <= HintAfterSeconds)
            return;

        tutorialShowTime = 0;
        ShowHint();
    }

    private void ShowHint()
    {
        if (!AreAllCracked)
            Tutorial.ShowFingerCrackTutorial();
    }

    private void OnCrack()
    {
        levelController.HapticManager.PlayHaptic(HapticPreset.Success);
        SoundService.Play(BoneCrackingSoundHolder.FingerCrack);
        levelController.soundHolder.PlayHumanSound(Customer, isGood: true, realSeconds: 0.2f);
        CameraManager.Instance.Punch(0.1f);
        Visuals.PlayFingersParticle(Digits.Joints[0].Bone, ParticleSize);
    }

    private void GetNextFinger()
    {
        (isTouching, endPos) = (false, Vector2.Zero);
        int cracked = levelController.BoneIndex++;
        if (AreAllCracked)
        {
            StartRoutine(Finish());
        }
        else if (cracked == FingersPerSide)
        {
            ChangeSides();
        }
        else
        {
            MoveCamera(CameraStride);
            BeginFinger();
        }
    }

    /// <summary>Moves the camera along to the next finger, and shows the hand again when it is there.</summary>
    private void MoveCamera(float distance) =>
        activeCamera.TweenPosition(Axis.Z, distance, 0.3f).Relative().Eased(Ease.OutQuint).OnComplete(ShowHint);

    private void ChangeSides()
    {
        isStepStarted = false;
        Dismiss(tableRigt, TableExitWay);
        activeCamera.TweenPosition(leftStartPoint, MoveSeconds);
        tableLeft.Active = true;
        Slide(tableLeft, LeftTableWay, 0.4f);
        After(0.3f, PlayTableSound);
        ContinueOnLeft(Customer.animator.Offer(Side.Left, MoveSeconds));
    }

    private IEnumerator<Wait> Finish()
    {
        Tutorial.HideFingerCrackTutorial();
        Rejoice();
        if (levelController.IsLastGame())
            After(LastPoseDelaySeconds, () => Customer.animator.Trigger(BoneAnimation.LastPose));

        yield return Wait.For(Dismiss(tableLeft, -TableExitWay));
        activeCamera.TweenRotation(gameEndPos.Rotation, MoveSeconds);
        yield return Wait.For(activeCamera.TweenPosition(gameEndPos.Position, CameraExitSeconds));
        yield return Wait.Seconds(0.3f);
        StepEnd(isFail: false);
    }

    private void TidyUnlessPlaying()
    {
        if (!Enabled)
            Tidy(cameraSeconds: 0);
    }

    private void Tidy(float cameraSeconds)
    {
        activeCamera.TweenPosition(initialCameraPos, cameraSeconds);
        activeCamera.TweenRotation(initialCameraRotation, cameraSeconds);
        (tableRigt.Position, tableLeft.Position) = (initialRightTablePos, initialLeftTablePos);
    }
}
