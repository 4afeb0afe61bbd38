namespace Velmora.Engine;

/// <summary>One thing that an animator can be doing: a clip, or a blend of clips along a parameter.</summary>
public sealed class AnimatorState
{
    private readonly string? blendParameter;

    /// <summary>A state that plays one clip.</summary>
    public AnimatorState(string name, Clip clip) => (Name, Stops) = (name, [(0, clip)]);

    /// <summary>A state that blends the two clips between which a parameter lies. Give them in rising order.</summary>
    public AnimatorState(string name, string blendParameter, params (float At, Clip Clip)[] stops) =>
        (Name, this.blendParameter, Stops) = (name, blendParameter, stops);

    /// <summary>What <see cref="Animator.Play"/> finds it by.</summary>
    public string Name { get; }

    /// <summary>A word that rules recognise it by, or none.</summary>
    public string? Tag { get; init; }

    /// <summary>How fast it plays. At 0 it only moves when it is scrubbed.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A parameter that multiplies the speed, or none.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Called whenever an animator enters it.</summary>
    public Action<Animator>? Entered { get; init; }

    internal (float At, Clip Clip)[] Stops { get; }

    internal (Clip Below, Clip Above, float Share) ClipsFor(Animator animator)
    {
        float value = blendParameter is null ? 0 : animator.GetFloat(blendParameter);
        int below = 0;
        while (below < Stops.Length - 1 && value >= Stops[below + 1].At)
            below++;
        int above = Math.Min(below + 1, Stops.Length - 1);
        return (Stops[below].Clip, Stops[above].Clip, Maths.InverseLerp(Stops[below].At, Stops[above].At, value));
    }

    internal float SecondsFor(Animator animator)
    {
        var (below, above, share) = ClipsFor(animator);
        return float.Lerp(below.Seconds, above.Seconds, share);
    }

    internal float RoundsPerSecond(Animator animator) =>
        Speed
        * (SpeedParameter is null ? 1 : animator.GetFloat(SpeedParameter))
        / MathF.Max(SecondsFor(animator), 1e-3f);
}
