namespace Velmora.Engine;

/// <summary>A smooth function through keys. It never overshoots between two keys and is level beyond the ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;

    /// <summary>A curve through keys given in order of time.</summary>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>From (0, 0) to (1, 1), starting and arriving gently.</summary>
    public static Curve Smooth { get; } = new((0, 0), (1, 1)) { HasLevelEnds = true };

    /// <summary>Whether the curve leaves its first key and reaches its last with no slope.</summary>
    public bool HasLevelEnds { get; init; }

    /// <summary>The value at a time.</summary>
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        int i = 0;
        while (keys[i + 1].Time <= time)
            i++;

        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float rest = 1 - t;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * rest * (SlopeAt(i) * rest - SlopeAt(i + 1) * t);
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return HasLevelEnds ? 0 : SlopeAfter(Math.Max(key - 1, 0));
        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}
