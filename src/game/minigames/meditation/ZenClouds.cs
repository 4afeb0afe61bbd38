namespace Minigame.Meditation;

/// <summary>Two clouds that slide in to either side of the customer.</summary>
public sealed class ZenClouds : Component
{
    private const float ComeFrom = 3;
    private const float ComeSeconds = 6;
    private const float LeaveTo = 7;
    private const float LeaveSeconds = 0.5f;

    private (SceneObject Cloud, float RestX, float Outwards)[] places = [];

    /// <summary>The one towards +x, then the other.</summary>
    public required IReadOnlyList<SceneObject> zenClouds { get; init; }

    public void CreateZenClouds()
    {
        foreach (var (cloud, restX, outwards) in places)
        {
            cloud.Active = true;
            cloud.Position = cloud.Position with { X = restX + outwards * ComeFrom };
            cloud.TweenPosition(Axis.X, restX, ComeSeconds).Eased(Ease.OutQuart);
        }
    }

    public void DeactivateZenClouds()
    {
        foreach (var (cloud, restX, outwards) in places)
            cloud
                .TweenPosition(Axis.X, restX + outwards * LeaveTo, LeaveSeconds)
                .OnComplete(() => cloud.Active = false);
    }

    protected override void OnCreated()
    {
        places = [.. zenClouds.Select((cloud, index) => (cloud, cloud.Position.X, index == 0 ? 1f : -1f))];
        foreach (var cloud in zenClouds)
            cloud.Active = false;
    }
}
