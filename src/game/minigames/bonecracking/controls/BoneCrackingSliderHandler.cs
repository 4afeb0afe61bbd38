/*
 * Sets up the dial for one crack and swings its needle. SetSlider chooses the zone and its upper
 * edge, and shares the edge through the level controller, where the crack button reads it for
 * grading. SetIndicator then starts the needle, which swings until StopNeedle or Reset.
 */
namespace Minigame.BoneCracking;

/// <summary>The timing dial. Its angles run anticlockwise from straight up.</summary>
public sealed class BoneCrackingSliderHandler : Component
{
    public const float SwingDegrees = 55;

    /// <summary>
    /// One id for the needle's tween lets the static StopNeedle end it without a reference to the
    /// dial.
    /// </summary>
    private const string NeedleId = "BoneCrackingSlider";
    private const int LowestEdge = 21;
    private const int HighestEdge = 60;

    /// <summary>Drawn with its upper edge straight up.</summary>
    public required SceneObject yellowZone { get; init; }
    public required SceneObject forgivingZone { get; init; }
    public required SceneObject newIndicator { get; init; }

    public CrackZone Zone { get; private set; }
    public float NeedleAngle => newIndicator.LocalEuler.Z;

    public void SetSlider(BoneCrackingLevelController levelController)
    {
        bool isForgiving = levelController.data.isForgiving;
        (forgivingZone.Active, yellowZone.Active) = (isForgiving, !isForgiving);
        Zone = isForgiving ? CrackZone.Forgiving : CrackZone.Usual;

        // The upper bound is exclusive, so the edge is a whole number from 21 to 60. The perfect
        // part then spans 21 - 26 = -5 to -44 at the lowest and 34 to -5 at the highest, within
        // the swing either way.
        float edge = isForgiving ? CrackZone.ForgivingEdge : World.Random.Range(LowestEdge, HighestEdge + 1);
        levelController.SliderYellowStartPoint = edge;
        if (!isForgiving)
            yellowZone.LocalEuler = new(0, 0, edge);
    }

    public void SetIndicator(float time, float delayTime)
    {
        Reset();
        // The time covers one way, from 55 to -55, so there and back takes twice as long.
        newIndicator
            .TweenLocalEuler(new(0, 0, -SwingDegrees), time)
            .Eased(Ease.InOutQuad)
            .Looped(Tween.Forever, LoopMode.Yoyo)
            .Delayed(delayTime)
            .WithId(NeedleId);
    }

    public static void StopNeedle() => Tweens.Kill(NeedleId);

    public void Reset()
    {
        StopNeedle();
        newIndicator.LocalEuler = new(0, 0, SwingDegrees);
    }

    protected override void OnDisabled() => Reset();
}
