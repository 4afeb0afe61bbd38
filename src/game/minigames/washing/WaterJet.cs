namespace Minigame.HumanWashing;

/// <summary>The water from a nozzle, along its object's forward. It splashes where it lands and washes the skin in its way.</summary>
public sealed class WaterJet : Component
{
    private const float Reach = 3.6f;

    // The water washes this far before and behind the turntable's axis, which takes in outstretched arms.
    private const float WashedDepth = 0.45f;
    private const float SoakingPerSecond = 0.5f;

    private Human? target;
    private float length = Reach;

    public required ParticleEmitter sprayParticle { get; init; }
    public required LineRenderer stream { get; init; }

    /// <summary>Its object is kept where the water lands.</summary>
    public required ParticleEmitter splash { get; init; }
    public required Brush eraser { get; init; }

    public void Open(Human washed)
    {
        target = washed;
        sprayParticle.Collides = (_, to) => Vector3.Distance(to, Object.Position) > length;
        sprayParticle.Play();
        splash.Play();
    }

    public void Close()
    {
        target = null;
        sprayParticle.Stop();
        splash.Stop();
        stream.Points.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (target is null)
            return;
        var jet = new Ray(Object.Position, Object.Forward);
        length = Physics.Raycast(jet, maxDistance: Reach)?.Distance ?? Reach;
        splash.Object.Position = jet.At(length - eraser.Radius);
        stream.Points.Clear();
        stream.Points.Add(jet.Origin);
        stream.Points.Add(jet.At(length / 2));
        stream.Points.Add(jet.At(length));

        float toAxis = (target.Object.Position.Z - jet.Origin.Z) / jet.Direction.Z;
        if (toAxis > Reach)
            return;
        // Taken as level, or water from below would never reach the tops of the shoulders.
        target.bodyColliderMesh?.Layer.Stroke(
            eraser,
            jet.At(toAxis - WashedDepth),
            jet.At(toAxis + WashedDepth),
            Vector3.Back
        );
        var skin = target.customer.Human.Paint;
        skin.Wetness = Maths.MoveTowards(skin.Wetness, 0.6f, SoakingPerSecond * Time.Delta);
    }
}
