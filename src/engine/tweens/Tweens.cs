namespace Velmora.Engine;

/// <summary>
/// Starts and kills tweens. A tween takes its start value when it starts playing, belongs to its owner's scene and
/// dies with its owner. For a tween started every tick, prefer a <see cref="TweenProperty{TTarget}"/>: no garbage.
/// </summary>
public static class Tweens
{
    private static readonly TweenProperty<Accessor> Accessed = new(value => value.Get(), (value, to) => value.Set(to));

    /// <summary>How many tweens and sequences are playing or paused.</summary>
    public static int Count => Jobs.Count(job => job is { IsAlive: true, Settings.IsNested: false });

    private static List<TweenJob> Jobs => World.Current.Tweens.Jobs;

    /// <summary>Tweens a number.</summary>
    public static Tween To(ISceneMember owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Accessed.To(owner, new(() => new(get(), 0, 0, 0), value => set(value.X)), end, seconds);

    /// <summary>Tweens a whole number, rounding on the way.</summary>
    public static Tween ToInt(ISceneMember owner, Func<int> get, Action<int> set, int end, float seconds) =>
        To(owner, () => get(), value => set((int)MathF.Round(value)), end, seconds);

    /// <summary>Tweens a point.</summary>
    public static Tween To(ISceneMember owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Accessed.To(owner, new(() => get().AsVector4(), value => set(value.AsVector3())), end.AsVector4(), seconds);

    /// <summary>Tweens a colour.</summary>
    public static Tween To(ISceneMember owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Accessed.To(owner, new(() => get().ToVector(), value => set(Color.From(value))), end.ToVector(), seconds);

    /// <summary>Tweens a number from a given start.</summary>
    public static Tween Between(ISceneMember owner, float start, float end, float seconds, Action<float> set) =>
        To(owner, () => start, set, end, seconds);

    /// <summary>Starts an empty sequence. Fill it in the same tick.</summary>
    public static Tween Sequence(ISceneMember owner) =>
        new Tween(World.Current.Tweens.Start<SequenceJob>(owner, null, 0)).Eased(Ease.Linear);

    /// <summary>Calls back after a while, as a tween that can carry an id.</summary>
    public static Tween Delay(ISceneMember owner, float seconds, Action callback) =>
        Sequence(owner).AppendInterval(seconds).OnComplete(callback);

    /// <summary>Whether a tween with an id is alive.</summary>
    public static bool IsPlaying(object id)
    {
        foreach (var job in Jobs)
        {
            if (job is { IsAlive: true, Settings.IsNested: false } && id.Equals(job.Settings.Id))
                return true;
        }
        return false;
    }

    /// <summary>Ends every tween with an id: where it stands, or completed.</summary>
    public static void Kill(object id, bool complete = false) =>
        End(id, complete, static (job, id) => id.Equals(job.Settings.Id));

    /// <summary>Ends every tween that changes a target or has it as its id: where it stands, or completed.</summary>
    public static void KillOn(object target, bool complete = false) =>
        End(target, complete, static (job, target) => job.Target == target || job.Settings.Id == target);

    /// <summary>Ends every tween whose owner is in a scene.</summary>
    public static void KillIn(Scene scene) => End(scene, false, static (job, scene) => job.Owner.Scene == scene);

    private static void End(object key, bool complete, Func<TweenJob, object, bool> matches)
    {
        var jobs = Jobs;
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i] is not { IsAlive: true, Settings.IsNested: false } job || !matches(job, key))
                continue;
            if (complete)
                new Tween(job).Complete();
            else
                job.End(isComplete: false);
        }
    }

    private sealed record Accessor(Func<Vector4> Get, Action<Vector4> Set);
}
