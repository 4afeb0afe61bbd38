namespace Velmora.Art;

/// <summary>What a wordless line expresses.</summary>
public enum VoiceMood
{
    Relaxed,
    Happy,
    Sad,
}
