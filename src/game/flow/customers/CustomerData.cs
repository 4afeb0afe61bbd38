namespace KivoGames;

/// <summary>The looks drawn for a customer, as places in the art kit's lists.</summary>
public readonly record struct CustomerData(
    bool isMale,
    int skinColorIndex,
    int hairColorIndex,
    int hairIndex,
    int topIndex,
    int bottomIndex,
    int underTopIndex,
    int underBottomIndex,
    int Variety
)
{
    /// <summary>Draws from a generator of its own, so that one seed is one person everywhere and on every replay.</summary>
    public static CustomerData Draw(int day, int customerIndex, bool? forcedIsMale)
    {
        int seed = day + customerIndex;
        var random = new RandomGenerator(seed);
        bool isMale = random.Value() > 0.5f;
        return new(
            forcedIsMale ?? isMale,
            random.Range(0, Complexions.SkinTones.Count),
            random.Range(0, Complexions.HairColors.Count),
            random.Range(0, HeadLook.HairStyleCount),
            random.Range(0, HumanLooks.TopCount),
            random.Range(0, HumanLooks.BottomCount),
            random.Range(0, HumanLooks.SwimwearCount),
            random.Range(0, HumanLooks.SwimwearCount),
            Variety: seed
        );
    }

    /// <summary>Other looks with all that was drawn here put in. The costume and the like stay.</summary>
    public HumanLooks AppliedTo(HumanLooks looks) =>
        looks with
        {
            IsMale = isMale,
            Skin = Complexions.SkinTones[skinColorIndex],
            HairColor = Complexions.HairColors[hairColorIndex],
            HairStyle = hairIndex,
            Top = topIndex,
            Bottom = bottomIndex,
            SwimTop = underTopIndex,
            SwimBottom = underBottomIndex,
            Variety = Variety,
        };
}
