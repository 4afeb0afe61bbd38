namespace Minigame.Meditation;

/// <summary>Two clouds that slide in to either side of the customer.</summary>
public sealed class ZenClouds : Component
{
    private const float ComeFrom = 3;
    private const float ComeSeconds = 6;
    private const float LeaveBeyond = 4;
    private const float LeaveSeconds = 0.5f;

    private Vector3 initialZenRightPosition;
    private Vector3 initialZenLeftPosition;

    /// <summary>The right one, towards +x, then the left one.</summary>
    public required IReadOnlyList<SceneObject> zenClouds { get; init; }

    private SceneObject RightCloud => zenClouds[0];
    private SceneObject LeftCloud => zenClouds[1];

    /// <summary>Slides each cloud in from its own side.</summary>
    public void CreateZenClouds()
    {
        float rightRest = initialZenRightPosition.X;
        float leftRest = initialZenLeftPosition.X;
        initialZenRightPosition.X += ComeFrom;
        initialZenLeftPosition.X -= ComeFrom;
        SlideIn(RightCloud, initialZenRightPosition.X, rightRest);
        SlideIn(LeftCloud, initialZenLeftPosition.X, leftRest);
    }

    /// <summary>Sends each cloud back out to its own side, a little further than it came from.</summary>
    public void DeactivateZenClouds()
    {
        SlideOut(RightCloud, initialZenRightPosition.X + LeaveBeyond);
        SlideOut(LeftCloud, initialZenLeftPosition.X - LeaveBeyond);
    }

    protected override void OnCreated()
    {
        (initialZenRightPosition, initialZenLeftPosition) = (RightCloud.Position, LeftCloud.Position);
        foreach (var cloud in zenClouds)
            cloud.Active = false;
    }

    private static void SlideIn(SceneObject cloud, float fromX, float restX)
    {
        cloud.Active = true;
        cloud.Position = cloud.Position with { X = fromX };
        cloud.TweenPosition(Axis.X, restX, ComeSeconds).Eased(Ease.OutQuart);
    }

    private static void SlideOut(SceneObject cloud, float toX) =>
        cloud.TweenPosition(Axis.X, toX, LeaveSeconds).OnComplete(() => cloud.Active = false);
}
