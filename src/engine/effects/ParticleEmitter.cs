using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Gives off small pictures that face the camera. Lengths follow the object's scale. Playing, stopping and clearing
/// also reach the emitters below it, so an effect of several layers is handled by its top one.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Curve FadeInAndOut = new((0, 0), (0.12f, 1), (0.6f, 1), (1, 0));

    private readonly List<Particle> particles = [];
    private readonly QuadBuffer quads = new();
    private RandomGenerator random = new(0);
    private Bounds bounds = Bounds.Empty;
    private Vector3 lastPosition;
    private float playedSeconds;
    private float owed;
    private bool isBurstDue;

    /// <summary>An emitter that has nothing to do with shadows.</summary>
    public ParticleEmitter() => (CastsShadows, ReceivesShadows) = (false, false);

    /// <summary>Whether it plays whenever it is enabled.</summary>
    public bool PlaysByItself { get; set; }

    /// <summary>The seconds that one round of emitting takes.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether it plays round after round.</summary>
    public bool Loops { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>The most particles at once.</summary>
    public int Limit { get; set; } = 300;

    /// <summary>How fast its time runs.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Where particles start and which way they fly.</summary>
    public EmitterShape Shape { get; set; } = EmitterShapes.Ball(0);

    /// <summary>Whether particles move along with the object once they are out.</summary>
    public bool CarriesParticles { get; init; }

    /// <summary>The seconds that a particle lives.</summary>
    public Spread Lifetime { get; set; } = 1;

    /// <summary>The speed that a particle starts with.</summary>
    public Spread Speed { get; set; } = 1;

    /// <summary>The width of a particle.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>The degrees that a particle starts turned by.</summary>
    public Spread Angle { get; set; }

    /// <summary>The degrees a second that a particle spins.</summary>
    public Spread Spin { get; set; }

    /// <summary>The flips a second of a particle that tumbles like paper.</summary>
    public Spread Tumble { get; set; }

    /// <summary>The tints that particles draw from.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The pull on every particle.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle: the rate of its exponential decay.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which a particle sways from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Draws a particle out along its way by the distance that it covers in these seconds.</summary>
    public float StretchSeconds { get; set; }

    /// <summary>A factor on the size over a particle's life, from 0 to 1; or none.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor on the opacity over a particle's life, from 0 to 1; or none.</summary>
    public Curve? AlphaOverLife { get; set; } = FadeInAndOut;

    /// <summary>How many pictures stand side by side in the texture. Each particle draws one.</summary>
    public int Pictures { get; set; } = 1;

    /// <summary>Asked with the two ends, in the world, of each step of each particle. Answering true ends the particle.</summary>
    public Func<Vector3, Vector3, bool>? Collides { get; set; }

    /// <summary>Whether it is giving off particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or any of its particles still lives.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>How many particles live.</summary>
    public int Count => particles.Count;

    /// <inheritdoc />
    public override Bounds Bounds => bounds;

    /// <inheritdoc />
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private float WorldScale => MathF.Abs(Object.Scale.X);

    /// <summary>Starts emitting. A loop that is emitting goes on undisturbed; anything else starts its round again.</summary>
    public void Play() => ForAll(Object, Begins);

    /// <summary>Stops emitting. The particles that are out live on.</summary>
    public void Stop() => ForAll(Object, Stops);

    /// <summary>Removes the particles that are out.</summary>
    public void Clear() => ForAll(Object, Clears);

    /// <summary>Gives off some particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Vector3.Zero);
    }

    /// <inheritdoc />
    public override Mesh? MeshFor(Camera camera)
    {
        var view = camera.Object.Rotation;
        quads.Begin(particles.Count);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            Draw(particle, view);
        return quads.End();
    }

    /// <inheritdoc />
    protected internal override void OnCreated()
    {
        random = new RandomGenerator((int)Serial);
        particles.Capacity = Math.Max(particles.Capacity, MostAlive());
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysByItself)
            Begin();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    /// <inheritdoc />
    protected internal override void OnEffects()
    {
        float seconds = Time.Delta * PlaybackSpeed;
        if (IsEmitting)
            EmitFor(seconds);
        bounds = Bounds.Empty;
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            if (Move(ref particle, seconds))
                particles[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    // Room for all that its settings let live at once, made with the scene rather than grown in the middle of play.
    private int MostAlive()
    {
        float longest = MathF.Max(Lifetime.Min, Lifetime.Max);
        int rounds = Loops && Duration > 0 ? (int)MathF.Ceiling(longest / Duration) : 1;
        float emitting = Loops ? longest : MathF.Min(Duration, longest);
        return Math.Clamp(Burst * rounds + (int)MathF.Ceiling(Rate * emitting), 0, Limit);
    }

    // Made with the first emitter rather than at the first call, which could be in the middle of play.
    private static readonly Action<ParticleEmitter> Begins = static emitter => emitter.Begin();
    private static readonly Action<ParticleEmitter> Stops = static emitter => emitter.IsEmitting = false;
    private static readonly Action<ParticleEmitter> Clears = static emitter => emitter.particles.Clear();

    private static void ForAll(SceneObject subject, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }
        for (int i = 0; i < subject.Children.Count; i++)
            ForAll(subject.Children[i], action);
    }

    private void Begin()
    {
        if (!(IsEmitting && Loops))
            (IsEmitting, isBurstDue, playedSeconds, owed) = (true, true, 0, 0);
    }

    private void EmitFor(float seconds)
    {
        if (isBurstDue)
        {
            (isBurstDue, lastPosition) = (false, Object.Position);
            Emit(Burst);
        }

        // Spread along the way that the emitter came, so that a quick move leaves no gaps.
        var wayBack = CarriesParticles ? Vector3.Zero : lastPosition - Object.Position;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Spawn(wayBack * random.Value());
        lastPosition = Object.Position;

        playedSeconds += seconds;
        if (playedSeconds >= Duration)
            (IsEmitting, isBurstDue, playedSeconds) = (Loops, true, 0);
    }

    private void Spawn(Vector3 offset)
    {
        if (particles.Count >= Limit)
            return;
        var (position, direction) = Shape(random);
        float scale = CarriesParticles ? 1 : WorldScale;
        particles.Add(
            new Particle
            {
                Position = CarriesParticles ? position : Object.ToWorld(position) + offset,
                Velocity =
                    (CarriesParticles ? direction : Object.Rotation.Rotate(direction)) * Speed.Draw(random) * scale,
                Scale = scale,
                Lifetime = Lifetime.Draw(random),
                Size = Size.Draw(random),
                Angle = Angle.Draw(random),
                Spin = Spin.Draw(random),
                Tumble = Tumble.Draw(random),
                Phase = random.Range(0f, 360f),
                Picture = random.Range(0, Pictures),
                Color = random.Pick(Colors),
            }
        );
    }

    private bool Move(ref Particle particle, float seconds)
    {
        var from = InWorld(particle.Position);
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Gravity * particle.Scale * seconds) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        if (Sway != 0)
            particle.Position.X += Maths.Sin(particle.Phase + particle.Age * 200) * Sway * particle.Scale * seconds;

        var to = InWorld(particle.Position);
        bounds = bounds.Including(Bounds.Around(to, new Vector3(2 * WidthOf(particle))));
        return particle.Age < particle.Lifetime && !(Collides?.Invoke(from, to) ?? false);
    }

    private Vector3 InWorld(Vector3 position) => CarriesParticles ? Object.ToWorld(position) : position;

    private float WidthOf(in Particle particle) =>
        particle.Size * (CarriesParticles ? WorldScale : particle.Scale) * (SizeOverLife?.At(particle.Life) ?? 1);

    private void Draw(in Particle particle, Quaternion view)
    {
        var center = InWorld(particle.Position);
        var size = new Vector2(WidthOf(particle));
        float angle = particle.Angle + particle.Spin * particle.Age;
        if (StretchSeconds > 0)
        {
            var way = Quaternion
                .Conjugate(view)
                .Rotate(InWorld(particle.Position + particle.Velocity * StretchSeconds) - center);
            angle = MathF.Atan2(-way.X, way.Y) * Maths.ToDegrees;
            size.Y += way.XY.Length();
        }
        if (particle.Tumble != 0)
            size.X *= MathF.Abs(Maths.Cos(particle.Phase + particle.Age * particle.Tumble * 180));

        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        var right = view.Rotate(new(cos, sin, 0)) * size.X / 2;
        var up = view.Rotate(new(-sin, cos, 0)) * size.Y / 2;
        var normal = view.Rotate(Vector3.Back);
        var color = particle.Color with { A = particle.Color.A * (AlphaOverLife?.At(particle.Life) ?? 1) };
        float left = (float)particle.Picture / Pictures;
        float next = left + 1f / Pictures;
        quads.Add(center - right - up, normal, new(left, 0), color);
        quads.Add(center - right + up, normal, new(left, 1), color);
        quads.Add(center + right + up, normal, new(next, 1), color);
        quads.Add(center + right - up, normal, new(next, 0), color);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Scale;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Tumble;
        public float Phase;
        public int Picture;

        public readonly float Life => Age / Lifetime;
    }
}
