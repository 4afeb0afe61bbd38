namespace KivoGames.Meta;

/// <summary>The small effects that several pieces of the salon share.</summary>
internal static class SalonEffects
{
    /// <summary>Plays a copy of a burst at a point of the world, and clears it away afterwards.</summary>
    public static void PlayAt(this Template<ParticleEmitter> burst, SceneObject parent, Vector3 position)
    {
        var copy = burst.Spawn(parent);
        copy.Object.Position = position;
        copy.Play();
        copy.After(copy.Duration + 1, copy.Object.Destroy);
    }

    /// <summary>Swells and shrinks twice, to catch the eye.</summary>
    public static Tween Throb(this SceneObject subject, float scale, float beatSeconds = 0.1f) =>
        subject.TweenScale(scale, beatSeconds).Eased(Ease.InOutSine).Looped(4, LoopMode.Yoyo);

    /// <summary>Throbs after every pause, until the tweens with the object as their id are killed.</summary>
    public static Tween KeepThrobbing(
        this SceneObject subject,
        float scale,
        float pauseSeconds,
        float beatSeconds = 0.1f
    ) =>
        Tweens
            .Sequence(subject)
            .AppendInterval(pauseSeconds)
            .Append(subject.Throb(scale, beatSeconds))
            .Looped()
            .WithId(subject);
}
