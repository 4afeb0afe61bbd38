namespace Velmora.Art;

/// <summary>A named place on the skin. Those that come in pairs are told apart by a side.</summary>
public enum BodyLandmark
{
    Nape,
    UpperBack,
    MidBack,
    LowerBack,
    ShoulderTop,
    ShoulderBlade,

    /// <summary>Beside the spine, over the lowest ribs.</summary>
    BackRibs,

    /// <summary>Beside the spine, just above the waistband.</summary>
    Loin,
    Collarbone,
    Breastbone,
    Bust,
    Belly,
    Navel,
    Waist,
    UpperArm,
    Elbow,
    Forearm,
    Wrist,
    BackOfHand,
    Palm,
    Thigh,
    BackOfThigh,
    Knee,
    Shin,
    Calf,
    Ankle,
    Instep,
    Heel,
    Sole,
    BallOfFoot,
}
