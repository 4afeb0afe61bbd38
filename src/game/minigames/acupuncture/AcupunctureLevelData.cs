namespace Minigame.Acupuncture;

public enum AcupuncturePart
{
    Back,
    Head,
    Foot,
}

/// <summary>Where an acupuncture customer aches, and how many needles there are for it.</summary>
public sealed class AcupunctureLevelData : LevelBaseData
{
    public AcupuncturePart acupuncturePart { get; init; }

    /// <summary>The areas shown on the head.</summary>
    public int headScarCount { get; init; } = 2;

    /// <summary>The areas shown on the back.</summary>
    public int backScarCount { get; init; } = 3;

    /// <summary>The hits that each area needs.</summary>
    public int requiredHitCount { get; init; } = 3;

    public int needleCount { get; init; } = 15;

    /// <summary>The areas shown on the treated part. A level has no say about the feet.</summary>
    public int AreasShown(AcupunctureSettings settings) =>
        acupuncturePart switch
        {
            AcupuncturePart.Back => backScarCount,
            AcupuncturePart.Head => headScarCount,
            _ => settings.foot.ScarCount,
        };
}
