namespace Velmora.Art;

/// <summary>Named places on the face. Left and right are the person's own.</summary>
public enum FaceLandmark
{
    Forehead,
    BetweenBrows,
    LeftBrow,
    RightBrow,
    LeftTemple,
    RightTemple,
    LeftEye,
    RightEye,
    LeftCheek,
    RightCheek,
    NoseTip,
    Mouth,
    Chin,
}
