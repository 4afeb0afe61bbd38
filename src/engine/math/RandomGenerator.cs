namespace Velmora.Engine;

/// <summary>A seeded generator that gives the same numbers on every machine.</summary>
public sealed class RandomGenerator(int seed)
{
    /// <summary>All that the generator remembers. Put an earlier state back to draw the same numbers again.</summary>
    public ulong State { get; set; } = (uint)seed;

    /// <summary>Starts the sequence of a seed from its beginning.</summary>
    public void Seed(int newSeed) => State = (uint)newSeed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A number between two others.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>One item of a list that is not empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InDisc()
    {
        float angle = Range(0f, 360f);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value());
    }

    /// <summary>A direction spread evenly over the sphere.</summary>
    public Vector3 Direction()
    {
        float height = Range(-1f, 1f);
        float angle = Range(0f, 360f);
        float ring = MathF.Sqrt(1 - height * height);
        return new(ring * Maths.Cos(angle), height, ring * Maths.Sin(angle));
    }

    /// <summary>A point spread evenly through the ball of radius 1.</summary>
    public Vector3 InBall() => Direction() * MathF.Cbrt(Value());

    /// <summary>Draws from a seed until the result is disposed, then goes on as if nothing had been drawn.</summary>
    public Detour Seeded(int detourSeed)
    {
        var detour = new Detour(this, State);
        Seed(detourSeed);
        return detour;
    }

    private ulong Next()
    {
        ulong bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    /// <summary>Puts a generator's state back when disposed.</summary>
    public readonly struct Detour(RandomGenerator generator, ulong state) : IDisposable
    {
        /// <inheritdoc />
        public void Dispose() => generator.State = state;
    }
}
