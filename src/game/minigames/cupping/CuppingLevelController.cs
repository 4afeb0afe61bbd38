namespace Minigame.Cupping;

/// <summary>What a cupping customer asks for.</summary>
public sealed class CuppingLevelData : LevelBaseData
{
    public int theDesiredNumberOfCups { get; init; }
}

public sealed class CuppingMinigameBase : MinigameHandlerBase;

/// <summary>Lays the customer on the couch and marks the points.</summary>
public sealed class CuppingLevelController : LevelControllerBase<CuppingLevelData>
{
    public required SpaRooms spaRooms { get; init; }
    public required SceneObject humanParentTransform { get; init; }
    public required Settings settings { get; set; }

    /// <summary>Fits the towels and the colliders to a customer who has lain down, and marks a layout's points on them.</summary>
    public required Func<Human, Vector2[], IEnumerable<Point>> fit { get; init; }

    public Human currentHuman { get; private set; } = null!;

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        spaRooms.ShowRandom();
        SpawnCustomerTemplate();
        BakeMesh(this.data.theDesiredNumberOfCups - 1);
    }

    private void SpawnCustomerTemplate()
    {
        currentHuman = Customer.SpawnCurrent(humanParentTransform).Object.Get<Human>();
        currentHuman.Undress();
    }

    /// <summary>Marks the points of one of the layouts for that many cups, less one, on the customer.</summary>
    private void BakeMesh(int count)
    {
        var layout = World.Random.Pick(currentHuman.layouts[count]);
        currentHuman.allPoints.AddRange(fit(currentHuman, layout));
    }
}
