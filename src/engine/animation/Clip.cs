namespace Velmora.Engine;

/// <summary>A piece of motion for named objects. It holds no state, so any number of animators may share it.</summary>
public sealed class Clip(float seconds, params IReadOnlyList<Track> tracks)
{
    /// <summary>How long one round takes.</summary>
    public float Seconds => seconds;

    /// <summary>What moves.</summary>
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Whether it starts again at its end; otherwise it holds its last frame.</summary>
    public bool Loops { get; init; }

    /// <summary>Drives what is no placement, such as a blend shape, from the animator's object and the progress.</summary>
    public Action<SceneObject, float>? Drives { get; init; }

    /// <summary>Tracks of the same length that stand in for these while the animator's object meets a condition.</summary>
    public (Clip Clip, Func<SceneObject, bool> When)? Alternative { get; init; }

    internal Clip For(SceneObject animated) => Alternative is var (other, when) && when(animated) ? other : this;

    internal float ProgressAt(float rounds) => Loops ? Maths.Clamp01(Maths.Wrap(rounds, 1)) : Maths.Clamp01(rounds);
}
