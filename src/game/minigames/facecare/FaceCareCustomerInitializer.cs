namespace Minigame.FaceCare;

/// <summary>Gives a customer's face what the level's mini-games will treat: unruly brows, blemishes or both.</summary>
public sealed class FaceCareCustomerInitializer : Component, ICustomerInitializer
{
    private const int FaultSeedOffset = 1925;

    public required Customer customer { get; init; }
    public required SceneObject headBone { get; init; }

    /// <summary>The brows that this face can grow. They are inactive until a level asks for them.</summary>
    public required BrowGroup unrulyBrows { get; init; }

    public required Material hairMat { get; init; }

    /// <summary>Patterns of blemishes, of which one at most is active.</summary>
    public required IReadOnlyList<SceneObject> faultVariants { get; init; }

    public required Renderer mask { get; init; }
    public required PaintLayer paintableTexture { get; init; }
    public required PaintCounter channelCounter { get; init; }

    /// <summary>Peels the mask off. It stands still, and is wound by hand.</summary>
    public required Animator animator { get; init; }

    public BrowGroup? brow { get; private set; }
    public SceneObject? faults { get; private set; }

    public void Init(Customer customer, Level level)
    {
        foreach (var variant in faultVariants)
            variant.Active = false;
        hairMat.Color = customer.HairColor;
        foreach (int id in LevelManager.DeserializeLevelData<FaceCareLevelData>(level).miniGameOrder)
        {
            if (id == FaceCareLevelData.BrowId)
                CreateBrows();
            else if (id == FaceCareLevelData.MaskId)
                CreateFaults();
        }
    }

    public void ShowMask() => mask.Object.Active = true;

    public void HideFaults() => faults?.Active = false;

    private void CreateBrows()
    {
        brow = unrulyBrows;
        brow.Object.Active = true;
        brow.Init();
    }

    private void CreateFaults()
    {
        using (World.Random.Seeded(UserDataManager.CurrentLevel + FaultSeedOffset))
            faults = faultVariants.GetRandom();
        faults?.Active = true;
    }
}
