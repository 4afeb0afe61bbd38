namespace Velmora.Engine;

/// <summary>Makes the camera on its object show the live virtual camera, gliding from one to the next.</summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private VirtualCamera? live;
    private VirtualCamera? outgoing;
    private Shot outgoingShot;
    private Shot shown;
    private float blendSeconds;
    private float blendedSeconds;

    /// <summary>The seconds of a blend to a camera that names none of its own.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>The camera being shown or blended to, as of the last tick; or none.</summary>
    public VirtualCamera? Live => live.IfAlive();

    /// <summary>Whether the picture is still on its way to the live camera.</summary>
    public bool IsBlending => blendedSeconds < blendSeconds;

    /// <summary>After the virtual cameras have taken their places.</summary>
    public override int ExecutionOrder => 100;

    /// <inheritdoc />
    protected internal override void OnCreated() => camera = Object.Get<Camera>();

    /// <inheritdoc />
    protected internal override void OnFilm()
    {
        if (Winner() is { } winner && winner != live)
            TurnTo(winner);
        if (!live.IsAlive())
        {
            blendSeconds = 0;
            return;
        }

        shown = live.CurrentShot();
        if (IsBlending)
        {
            blendedSeconds += Time.Delta;
            if (outgoing.IsAlive())
                outgoingShot = outgoing.CurrentShot();
            shown = Shot.Blend(outgoingShot, shown, Ease.InOutSine.At(blendedSeconds / blendSeconds));
        }
        (Object.Position, Object.Rotation, camera.Lens) = (shown.Position, shown.Rotation, shown.Lens);
    }

    private static VirtualCamera? Winner()
    {
        VirtualCamera? winner = null;
        foreach (var candidate in Roster<VirtualCamera>.All)
        {
            if (winner is null || candidate.Priority >= winner.Priority)
                winner = candidate;
        }
        return winner;
    }

    private void TurnTo(VirtualCamera next)
    {
        // A blend that is cut short goes on from the picture as it stands. With no camera to leave, it is a cut.
        (outgoing, outgoingShot) = (IsBlending ? null : live, shown);
        (blendSeconds, blendedSeconds) = (live.IsAlive() ? next.BlendSeconds ?? BlendSeconds : 0, 0);
        live = next;
        next.AimIfNew();
        VirtualCamera.Announce(next);
    }
}
