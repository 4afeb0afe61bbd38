namespace Velmora.Art;

/// <summary>The small differences that make a face somebody's own. Sizes are factors round 1.</summary>
internal sealed record FaceTraits
{
    private static readonly Vector4[] LipTints =
    [
        new(0.96f, 0.52f, 0.68f, 1),
        new(0.97f, 0.58f, 0.6f, 1),
        new(0.9f, 0.44f, 0.62f, 1),
        new(0.95f, 0.62f, 0.78f, 1),
    ];

    public Color Iris { get; private init; }
    public float EyeHeight { get; private init; }
    public float EyeSlant { get; private init; }
    public float BrowWeight { get; private init; }
    public float BrowArch { get; private init; }
    public float LipFullness { get; private init; }

    /// <summary>What the skin is multiplied by on the lips, and their gloss.</summary>
    public Vector4 LipTint { get; private init; }
    public float Stubble { get; private init; }
    public float Freckles { get; private init; }

    /// <summary>How much wider the jaw and how much larger the nose is than the sculpt's, each from -1 to 1.</summary>
    public Vector2 Build { get; private init; }

    /// <summary>The traits that a look's variety picks.</summary>
    public static FaceTraits Of(HeadLook look)
    {
        var random = new RandomGenerator(look.Variety);
        bool isMale = look.IsMale;
        bool isStandard = look.Variety == 0;
        bool isFair = look.Skin.G > 0.65f;
        const int FirstBrownIris = 3;
        int iris = isFair
            ? random.Range(0, FirstBrownIris + 1)
            : random.Range(FirstBrownIris, Complexions.IrisColors.Count);
        return new()
        {
            Iris = Complexions.IrisColors[isStandard ? 0 : iris],
            EyeHeight = Around(isMale ? 0.77f : 0.87f, 0.05f),
            EyeSlant = Around(isMale ? 0.012f : 0.028f, 0.014f),
            BrowWeight = Around(isMale ? 1.5f : 1, 0.16f),
            BrowArch = Around(isMale ? 0.6f : 1, 0.25f),
            LipFullness = Around(isMale ? 0.62f : 1, isMale ? 0.1f : 0.16f),
            LipTint = isMale
                ? new(0.92f, 0.72f, 0.74f, 0.15f)
                : LipTints[isStandard ? 0 : random.Range(0, LipTints.Length)],
            Stubble = isMale && Sometimes(0.5f) ? random.Range(0.5f, 1f) : 0,
            Freckles = isFair && Sometimes(0.25f) ? 1 : 0,
            Build = new(Around(0, 1), Around(0, 1)),
        };

        float Around(float middle, float spread) => isStandard ? middle : middle + random.Range(-spread, spread);
        bool Sometimes(float chance) => !isStandard && random.Value() < chance;
    }
}
