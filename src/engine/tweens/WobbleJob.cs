/*
 * Adds to a property's start value an offset that runs from zero through the listed offsets and
 * back. They are added after Start, before the first Show.
 */
namespace Velmora.Engine;

/// <summary>Swings a property through offsets from its start value and back to it. Later swings take longer.</summary>
internal sealed class WobbleJob : TweenJob
{
    private readonly List<Vector3> offsets = [];
    private TweenProperty property = null!;
    private Vector4 rest;

    public static WobbleJob Start(ISceneMember owner, object target, TweenProperty property, float seconds)
    {
        var job = World.Current.Tweens.Start<WobbleJob>(owner, target, seconds);
        job.Settings.Ease = Ease.Linear;
        job.property = property;
        // A pooled job still holds the offsets of its last life.
        job.offsets.Clear();
        return job;
    }

    public void Add(Vector3 offset) => offsets.Add(offset);

    protected override void Begin() => rest = property.Read(Target!);

    protected override void Show(double time, bool isSilent)
    {
        // Swing n takes n shares of the time.
        int swings = offsets.Count + 1;
        // With 2 offsets, 3 swings make 6 shares. Progress 0.5 gives 3; the loop takes off 1, and
        // the 2 left fill swing 1, which ends at offsets[1].
        float shares = Progress(time) * swings * (swings + 1) / 2;
        int swing = 0;
        while (swing < swings - 1 && shares > swing + 1)
            shares -= ++swing;

        var from = swing == 0 ? Vector3.Zero : offsets[swing - 1];
        var to = swing < offsets.Count ? offsets[swing] : Vector3.Zero;
        var offset = Vector3.Lerp(from, to, Ease.OutQuad.At(shares / (swing + 1)));
        property.Write(Target!, rest + offset.AsVector4());
    }
}
