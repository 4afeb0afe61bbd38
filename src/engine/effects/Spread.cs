namespace Velmora.Engine;

/// <summary>A number drawn anew each time from between two others. A plain number is one with no spread.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>Always the same number.</summary>
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>From the first number to the second.</summary>
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>Draws one.</summary>
    public float Draw(RandomGenerator random) => random.Range(Min, Max);
}
