namespace KivoGames.Meta;

/// <summary>Gives a visitor clothes, hair and a complexion at random.</summary>
public sealed class NpcVisualsController : Component
{
    public required Human Human { get; init; }

    /// <summary>The outfits, each with the figure that wears it. They must be baked already, in every hair style.</summary>
    public required IReadOnlyList<HumanLooks> combinedVisuals { get; init; }

    public required IReadOnlyList<int> hairStyles { get; init; }
    public required IReadOnlyList<Color> hairColors { get; init; }
    public required IReadOnlyList<Color> SkinTones { get; init; }
    public bool randomizeAtStart { get; init; } = true;

    protected override void OnCreated()
    {
        if (!randomizeAtStart)
            return;
        var random = World.Random;
        Human.Looks = random.Pick(combinedVisuals) with
        {
            HairStyle = random.Pick(hairStyles),
            HairColor = random.Pick(hairColors),
            Skin = random.Pick(SkinTones),
        };
    }
}
