namespace Velmora.Engine;

/// <summary>Takes a property from where it is to an end value.</summary>
internal sealed class ValueJob : TweenJob
{
    private TweenProperty property = null!;
    private Vector4 from;
    private Vector4 to;

    /// <summary>Whether the numbers are Euler angles that each take the shorter way round.</summary>
    public bool TakesShortTurns { get; set; }

    /// <summary>Hops on top of the straight way.</summary>
    public (float Height, int Count) Hops { get; set; }

    public static ValueJob Start(ISceneMember owner, object target, TweenProperty property, Vector4 end, float seconds)
    {
        var job = World.Current.Tweens.Start<ValueJob>(owner, target, seconds);
        (job.property, job.to, job.TakesShortTurns, job.Hops) = (property, end, false, default);
        return job;
    }

    protected override void Begin()
    {
        from = property.Read(Target!);
        if (Settings.IsRelative)
            to += from;
        else if (TakesShortTurns)
            to = from + new Vector4(Turn(from.X, to.X), Turn(from.Y, to.Y), Turn(from.Z, to.Z), 0);
        CoverAtSpeed(Vector4.Distance(from, to));

        static float Turn(float a, float b) => Maths.DeltaAngle(a, b);
    }

    protected override void Show(double time, bool isSilent)
    {
        float t = Progress(time);
        var value = t == 1 ? to : from + (to - from) * t;
        if (Hops.Count > 0)
        {
            float hop = Maths.Wrap(t * Hops.Count, 1);
            value.Y += Hops.Height * 4 * hop * (1 - hop);
        }
        property.Write(Target!, value);
    }
}
