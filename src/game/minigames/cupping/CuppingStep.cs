namespace Minigame.Cupping;

/// <summary>Drag a cup onto each point, and tap each one off again before its ring runs out.</summary>
public sealed class CuppingStep : StepBase
{
    private const float TutorialDelaySeconds = 1;
    private const int TutorialSprite = 3;
    private const float RayLiftMetres = 1;
    private const float LeanPerSecond = 14;

    private readonly HandHint slideTutorial = new();
    private CuppingLevelController levelController = null!;
    private bool isDecided;

    /// <summary>The lowest and highest x of a dragged cup.</summary>
    public required Vector2 xBounds { get; init; }

    /// <summary>The lowest and highest z of a dragged cup.</summary>
    public required Vector2 zBounds { get; init; }

    /// <summary>What a dragged cup rests on.</summary>
    public required LayerMask rayLayerMask { get; init; }
    public required Template<Cup> cupTemplate { get; init; }

    /// <summary>Where a new cup waits.</summary>
    public required SceneObject startCupPoint { get; init; }

    /// <summary>Where new cups come from, out of sight.</summary>
    public required SceneObject endCupPoint { get; init; }
    public required SceneObject foragingHandEndPoint { get; init; }
    public required Hand gripperHand { get; init; }
    public required CollectHand foragingHand { get; init; }

    public int taskCount { get; private set; }

    /// <summary>The cups that have been collected.</summary>
    public int destroyCounter { get; private set; }

    /// <summary>The cups on the body.</summary>
    public List<Cup> allSpawnedCup { get; } = [];

    /// <summary>The cup that is being brought or dragged.</summary>
    public Cup? currentCup { get; private set; }

    /// <summary>Whether the current cup has arrived and may be dragged.</summary>
    public bool cupSpawnControl { get; private set; }

    /// <summary>The cup that is being collected.</summary>
    public Cup? selectedCurrentCup { get; private set; }

    public Human Human => levelController.currentHuman;

    private Settings Settings => levelController.settings;

    protected override void Init()
    {
        levelController = minigame!.GetController<CuppingLevelController>()!;
        TutorialManager.HideAllTutorials();
        foragingHand.Park(foragingHandEndPoint.Position);
    }

    protected override void StepStarted()
    {
        taskCount = levelController.data.theDesiredNumberOfCups;
        Human.StartGame();
        SpawnCup();
        After(TutorialDelaySeconds, SlideTutorialActive);
    }

    protected override void OnUpdate()
    {
        if (InputManager.ScreenTouchDown)
            TryCollect();
        if (!cupSpawnControl || currentCup is not { } cup)
            return;
        if (InputManager.ScreenTouching)
            Drag(cup.Object);
        if (InputManager.ScreenTouchUp && cup.currentPoint is { } point)
            CupLeave(cup, point);
    }

    protected override void StepEnded(bool isFail)
    {
        TutorialManager.HideAllTutorials();
        if (isFail)
            Human.customer.PlaySadSound();
        else
            Human.customer.PlayHappySound();
    }

    private void SpawnCup()
    {
        var cup = currentCup = cupTemplate.Spawn(Object);
        cup.Broke += () => Decide(isFail: true, Settings.failDelayTimeForCuppingStep);
        cup.Object.Position = endCupPoint.Position;
        cup.Object.TweenPosition(startCupPoint.Position, Settings.gripperHandArrivalTime)
            .OnComplete(() => cupSpawnControl = true);
        gripperHand.HoldToCup(cup.handTransformParent);
    }

    private void SlideTutorialActive()
    {
        if (Human.allPoints is not [var first, ..])
            return;
        slideTutorial.Show<SlideTutorialHand>(
            startCupPoint.OnCanvas(),
            adjust: hand =>
                (hand.to, hand.hasTapAnimation, hand.repeatType) = (first.Object.OnCanvas(), true, RepeatType.Restart),
            sprite: TutorialSprite
        );
        currentCup?.tapTutorialActive = true;
    }

    private void Drag(SceneObject cup)
    {
        var moved = cup.Position.XZ + OnCouch(InputManager.DragDelta, cup.Position.Y) * Settings.handDragMoveSpeed;
        var spot = Vector2.Clamp(moved, new(xBounds.X, zBounds.X), new(xBounds.Y, zBounds.Y));
        if (Picking.Below(spot.Level(cup.Position.Y + RayLiftMetres), rayLayerMask) is not { } ground)
            return;
        cup.Position = ground.Point;

        // The glass leans to the skin, and the hand keeps its bearing.
        var lean = Rotations.Between(Vector3.Up, (ground.Normal + 0.4f * Vector3.Up).Normalized());
        cup.Rotation = Quaternion.Slerp(cup.Rotation, lean, Maths.Clamp01(LeanPerSecond * Time.Delta));
        gripperHand.Object.Rotation = Quaternion.Identity;
    }

    // The camera looks at the couch at a slant and in perspective, so the frame's drag is measured where it lands, on
    // the level of the cup: at a speed of 1 the cup stays under the pointer in the picture, whichever way it goes.
    private static Vector2 OnCouch(Vector2 pixels, float height)
    {
        var camera = CameraManager.GetMainCamera()!;
        var level = new Vector3(0, height, 0);
        var now = camera.RayThrough(InputManager.TouchPos).MeetPlane(level, Vector3.Up);
        var before = camera.RayThrough(InputManager.TouchPos - pixels).MeetPlane(level, Vector3.Up);
        return now is { } to && before is { } from ? (to - from).XZ : Vector2.Zero;
    }

    private void CupLeave(Cup cup, Point point)
    {
        slideTutorial.Hide();
        Haptics.Play(HapticPreset.MediumImpact);
        Human.RemovePointForCuppingStep(point);
        gripperHand.ToLeave(endCupPoint.Position);
        if (!cup.ToLeaveCupBool(Human, Settings))
            Human.Flinch();
        allSpawnedCup.Add(cup);
        (currentCup, cupSpawnControl) = (null, false);
        if (Human.allPoints.Count > 0)
            SpawnCup();
    }

    private void TryCollect()
    {
        if (selectedCurrentCup is null && Picking.UnderTouch<Cup>() is { timerTaskControl: true } cup)
            StartRoutine(Collect(cup));
    }

    private IEnumerator<Wait> Collect(Cup cup)
    {
        Haptics.Play(HapticPreset.MediumImpact);
        selectedCurrentCup = cup;
        cup.Reserve();
        float oneWay = Settings.foragingHandArrivalTime / 2;
        foragingHand.Object.Active = true;
        yield return Wait.For(foragingHand.Object.TweenPosition(cup.handTransformParent.Position, oneWay));

        foragingHand.HoldToCup(cup.handTransformParent);
        foragingHand.Object.Rotation = Quaternion.Identity;
        cup.CollectCup();
        yield return Wait.For(cup.Object.TweenPosition(foragingHandEndPoint.Position, oneWay).Eased(Ease.InQuad));

        allSpawnedCup.Remove(cup);
        foragingHand.Park(foragingHandEndPoint.Position);
        cup.Object.Destroy();
        selectedCurrentCup = null;
        if (++destroyCounter >= taskCount)
            Decide(isFail: false, Settings.winDelayTimeForCuppingStep);
    }

    private void Decide(bool isFail, float delaySeconds)
    {
        if (isDecided)
            return;
        isDecided = true;
        After(delaySeconds, () => StepEnd(isFail));
    }
}
