namespace Velmora.Engine;

/// <summary>A point of view. The running one of the highest priority is live; among equals, the last one enabled.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>How it projects.</summary>
    public Lens Lens = new();

    private bool hasFilmed;

    /// <summary>Raised when a director turns to a camera, at the start of the blend.</summary>
    public static event Action<VirtualCamera> BecameLive
    {
        add => World.Local<Notices>().BecameLive += value;
        remove => World.Local<Notices>().BecameLive -= value;
    }

    /// <summary>The higher priority wins.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>The seconds of the blend to this camera, or none for the director's own.</summary>
    public float? BlendSeconds { get; set; }

    /// <summary>What it keeps its offset from, or none.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Where it stands from what it follows, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds in which it all but catches up with what it follows.</summary>
    public float FollowLagSeconds { get; set; }

    /// <summary>What it turns to, or none.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>What it backs away from, along its own forward, until all of it is in view; or none.</summary>
    public TargetGroup? Frames { get; set; }

    /// <summary>Its shake.</summary>
    public CameraNoise Noise { get; } = new();

    /// <summary>An object with a camera that stands at one point and is turned to another.</summary>
    public static VirtualCamera Aimed(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        var stand = new SceneObject("Camera") { LocalPosition = from, LocalRotation = Rotations.Facing(at - from) };
        return stand.Add(new VirtualCamera { Lens = new() { FieldOfView = fieldOfView } });
    }

    /// <summary>Tweens the field of view.</summary>
    public Tween TweenFieldOfView(float to, float seconds) =>
        Tweens.To(this, () => Lens.FieldOfView, value => Lens.FieldOfView = value, to, seconds);

    internal static void Announce(VirtualCamera camera) =>
        Guard.Run(camera, static live => World.Local<Notices>().BecameLive?.Invoke(live));

    internal Shot CurrentShot() => Noise.Shake(new Shot(Object.Position, Object.Rotation, Lens));

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        hasFilmed = false;
        Roster<VirtualCamera>.All.Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<VirtualCamera>.All.Remove(this);

    /// <inheritdoc />
    protected internal override void OnFilm() => Aim();

    /// <summary>Makes sure that a camera enabled in this very tick has taken its place.</summary>
    internal void AimIfNew()
    {
        if (!hasFilmed)
            Aim();
    }

    private void Aim()
    {
        if (Follow.IsAlive())
        {
            float share = hasFilmed && FollowLagSeconds > 0 ? 1 - MathF.Pow(0.01f, Time.Delta / FollowLagSeconds) : 1;
            Object.Position = Vector3.Lerp(Object.Position, Follow.Position + FollowOffset, share);
        }
        if (Frames?.ViewpointFor(Object.Rotation, Lens) is { } viewpoint)
            Object.Position = viewpoint;
        if (LookAt.IsAlive())
            Object.LookAt(LookAt.Position);
        Noise.Advance(Time.Delta);
        hasFilmed = true;
    }

    private sealed class Notices
    {
        public Action<VirtualCamera>? BecameLive { get; set; }
    }
}
