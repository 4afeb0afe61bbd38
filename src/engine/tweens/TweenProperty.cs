namespace Velmora.Engine;

/// <summary>Something of up to four numbers that tweens can read and write. Keep one in a static field.</summary>
public abstract class TweenProperty
{
    private protected TweenProperty() { }

    internal abstract Vector4 Read(object target);

    internal abstract void Write(object target, Vector4 value);
}

/// <inheritdoc />
public sealed class TweenProperty<TTarget>(Func<TTarget, Vector4> read, Action<TTarget, Vector4> write) : TweenProperty
    where TTarget : class
{
    /// <summary>A property of one number.</summary>
    public static TweenProperty<TTarget> Of(Func<TTarget, float> get, Action<TTarget, float> set) =>
        new(target => new(get(target), 0, 0, 0), (target, value) => set(target, value.X));

    /// <summary>A property of two numbers.</summary>
    public static TweenProperty<TTarget> Of(Func<TTarget, Vector2> get, Action<TTarget, Vector2> set) =>
        new(target => get(target).AsVector4(), (target, value) => set(target, value.AsVector2()));

    /// <summary>A property of three numbers.</summary>
    public static TweenProperty<TTarget> Of(Func<TTarget, Vector3> get, Action<TTarget, Vector3> set) =>
        new(target => get(target).AsVector4(), (target, value) => set(target, value.AsVector3()));

    /// <summary>A colour property.</summary>
    public static TweenProperty<TTarget> Of(Func<TTarget, Color> get, Action<TTarget, Color> set) =>
        new(target => get(target).ToVector(), (target, value) => set(target, Color.From(value)));

    /// <summary>Tweens the property of a target, for as long as the owner lives.</summary>
    public Tween To(ISceneMember owner, TTarget target, Vector4 end, float seconds) =>
        new(ValueJob.Start(owner, target, this, end, seconds));

    /// <inheritdoc cref="To(ISceneMember, TTarget, Vector4, float)" />
    public Tween To(ISceneMember owner, TTarget target, float end, float seconds) =>
        To(owner, target, new Vector4(end, 0, 0, 0), seconds);

    /// <summary>Knocks the property by an offset and lets it swing back to rest.</summary>
    /// <param name="owner">What the tween dies with.</param>
    /// <param name="target">What has the property.</param>
    /// <param name="offset">The first and largest swing.</param>
    /// <param name="seconds">The time until it rests.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings back past rest, from 0 to 1.</param>
    public Tween Punch(ISceneMember owner, TTarget target, Vector3 offset, float seconds, int vibrato, float elasticity)
    {
        var job = WobbleJob.Start(owner, target, this, seconds);
        int swings = Math.Max((int)(vibrato * seconds), 2);
        for (int i = 0; i < swings - 1; i++)
            job.Add(offset * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));
        return new(job);
    }

    /// <summary>Jolts the property to and fro in changing directions, ever more weakly, and ends at rest.</summary>
    public Tween Shake(ISceneMember owner, TTarget target, Vector3 strength, float seconds, int vibrato)
    {
        var job = WobbleJob.Start(owner, target, this, seconds);
        var random = World.Local<ShakeRandom>().Generator;
        int jolts = Math.Max((int)(vibrato * seconds), 2);
        var direction = random.Direction();
        for (int i = 0; i < jolts - 1; i++)
        {
            job.Add(direction * strength * (1 - (float)i / jolts));
            direction = (random.Direction() * 0.9f - direction).Normalized();
        }
        return new(job);
    }

    internal override Vector4 Read(object target) => read((TTarget)target);

    internal override void Write(object target, Vector4 value) => write((TTarget)target, value);
}

/// <summary>Shakes draw from a generator of their own, so that they never change what a rule draws.</summary>
internal sealed class ShakeRandom
{
    public RandomGenerator Generator { get; } = new(1);
}
