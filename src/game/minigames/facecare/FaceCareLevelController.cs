namespace Minigame.FaceCare;

public sealed class FaceCareLevelData : LevelBaseData
{
    public const int MaskId = 0;
    public const int BrowId = 1;
}

public sealed class FaceCareLevelController : LevelControllerBase<FaceCareLevelData>
{
    public required SceneObject customerBase { get; init; }

    public FaceCareCustomerInitializer customer { get; private set; } = null!;

    // The customer comes first, since the base sets up the steps and they ask for the face.
    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        var spawned = Customer.SpawnCurrent(customerBase);
        spawned.OpenEyes();
        spawned.Undress(willHideUnderwear: false);
        customer = spawned.Object.Get<FaceCareCustomerInitializer>();
        base.Init(data, canShowVIP);
    }
}
