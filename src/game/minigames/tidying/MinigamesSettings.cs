namespace Minigame.StuffOrganizing;

/// <summary>The tuning of the four modes. Times are in seconds and leans in degrees.</summary>
public sealed record MinigamesSettings
{
    public required int maxShapedStoneCount { get; init; }
    public required int maxScaledStoneCount { get; init; }
    public required int maxDisplacedStoneCount { get; init; }
    public required int maxNormalStoneCount { get; init; }

    /// <summary>How many times a swollen stone could go down in a second.</summary>
    public required float blendTime { get; init; }

    public required float placeTime { get; init; }
    public required float scaleTime { get; init; }
    public required float tweenTime { get; init; }
    public required Ease positionedEase { get; init; }

    /// <summary>How far in front of the camera, along z, a room object passes on its way home.</summary>
    public required float cameraOffset { get; init; }

    /// <summary>The ease of that flight.</summary>
    public required Ease EaseType { get; init; }

    public required int manipulatedObjectCount { get; init; }
    public required int normalObjectCount { get; init; }
    public required float minusRotateRangeMin { get; init; }
    public required float minusRotateRangeMax { get; init; }
    public required float plusRotateRangeMin { get; init; }
    public required float plusRotateRangeMax { get; init; }
    public required float minScaleRange { get; init; }
    public required float maxScaleRange { get; init; }
    public required float tweenerTime { get; init; }

    /// <summary>The ease of an incense stick.</summary>
    public required Ease ease { get; init; }
}
