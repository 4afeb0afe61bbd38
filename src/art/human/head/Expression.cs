namespace Velmora.Art;

/// <summary>What a face can show. Each has a weight from 0 to 100, and they add up.</summary>
public enum Expression
{
    Angry,
    Smile,
    Sad,

    /// <summary>Bliss: at full weight the eyes are shut.</summary>
    Relaxed,

    /// <summary>The open mouth of speech.</summary>
    OpenMouth,
}
