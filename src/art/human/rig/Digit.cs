namespace Velmora.Art;

/// <summary>A finger or a toe.</summary>
public enum Digit
{
    Thumb,
    Index,
    Middle,
    Ring,
    Little,
    BigToe,
    SecondToe,
    MiddleToe,
    FourthToe,
    LittleToe,
}

/// <summary>The digits of a hand and of a foot.</summary>
public static class Digits
{
    /// <summary>How many bones a digit has.</summary>
    public const int Segments = 3;

    /// <summary>Fingers, then toes.</summary>
    public static IReadOnlyList<Digit> All { get; } = Enum.GetValues<Digit>();

    /// <summary>From the thumb to the little finger.</summary>
    public static IReadOnlyList<Digit> Fingers { get; } = [.. All.Take(5)];

    /// <summary>From the big toe to the little one.</summary>
    public static IReadOnlyList<Digit> Toes { get; } = [.. All.Skip(5)];

    /// <summary>Whether it is on a foot.</summary>
    public static bool IsToe(this Digit digit) => digit >= Digit.BigToe;
}
