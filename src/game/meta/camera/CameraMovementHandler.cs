/*
 * Moves the salon's view by moving one target point, setting how far the standard camera stands
 * from it and choosing which virtual camera is enabled. MetaManager's state changes start a flight
 * or a camera switch, and the two Complete methods later move the state on to its End. Work that
 * must own the camera goes through Perform, which queues sequences, while gestures act only when
 * no sequence, easing or blend is going on. Eased moves and zooms share the id cameraTarget and
 * fog easing uses this object, so either kind can be stopped without the other.
 */
namespace KivoGames.Meta;

/// <summary>The salon's view: it follows the state, pans and zooms, and flies into the room of the next level.</summary>
public sealed class CameraMovementHandler : KGSingleton<CameraMovementHandler>
{
    private const float MoveUnitsPerSecond = 30;
    private const float PanPixels = 1200;
    /// <summary>
    /// Negative, so spreading the fingers brings the camera closer: a scale of 1.1 gives 0.1 * -0.6
    /// = -0.06, which at the default zoomSpeed of 25 lowers the zoom by 1.5.
    /// </summary>
    private const float PinchStrength = -0.6f;
    private const float ZoomSeconds = 0.5f;
    private const float FogSeconds = 1;

    /// <summary>
    /// The newest sequence. Each one waits for the one before it, so this is the last to end and
    /// its IsRunning covers the whole queue.
    /// </summary>
    private Routine? lastSequence;

    public required Camera MainCamera { get; init; }
    public required VirtualCamera initialReceptionCamera { get; init; }
    public required VirtualCamera standardCamera { get; init; }
    public required VirtualCamera playCamera { get; init; }

    /// <summary>The point that the cameras follow. It is also the id of every eased move and zoom.</summary>
    public required SceneObject cameraTarget { get; init; }

    public required SceneObject receptionTarget { get; init; }

    /// <summary>With <see cref="botRight"/>, the corners of the floor over which the target can be panned.</summary>
    public required SceneObject topLeft { get; init; }

    public required SceneObject botRight { get; init; }

    /// <summary>A point for each room, named like the scene of its treatment.</summary>
    public required IReadOnlyList<SceneObject> roomPositions { get; init; }

    public required Fog Fog { get; init; }
    public float fogStartLow { get; init; } = 10;
    public float fogEndLow { get; init; } = 50;
    public float fogStartHigh { get; init; } = 250;
    public float fogEndHigh { get; init; } = 350;
    public float zoomSpeed { get; init; } = 25;
    public float zoomCurrent { get; set; } = 50;
    public float zoomMin { get; set; } = 40;
    public float zoomMax { get; set; } = 80;

    /// <summary>Where the standard camera stands from the target at zoom 1.</summary>
    public Vector3 zoomVector { get; init; } = new(1, 1.5f, 1);

    public float cameraMovementSpeed { get; init; } = 0.55f;

    /// <summary>Whether the flight into a room has been asked for. It is the visit's last sequence.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Whether a sequence has the camera.</summary>
    public bool IsPerforming => IsLeaving || lastSequence is { IsRunning: true };

    private CameraDirector director => field ??= MainCamera.Object.Get<CameraDirector>();
    private bool IgnoresGestures => IsPerforming || Tweens.IsPlaying(cameraTarget) || director.IsBlending;

    /// <summary>Runs steps that move the camera, once all that were asked for earlier have ended.</summary>
    public Routine Perform(IEnumerator<Wait> steps)
    {
        // InTurn receives the old value of lastSequence before the field is overwritten, so the
        // new routine waits for its predecessor and not for itself.
        return lastSequence = StartRoutine(InTurn(lastSequence));

        IEnumerator<Wait> InTurn(Routine? earlier)
        {
            if (earlier is { IsRunning: true })
                yield return Wait.For(earlier);
            yield return Wait.For(steps);
        }
    }

    /// <summary>
    /// The duration follows from the distance: 60 units at 30 a second take two seconds. Unlike
    /// ZoomWithEase, this stops no easing that is under way.
    /// </summary>
    public Tween MoveWithEase(Vector3 target, Action? onComplete = null, float delay = 0)
    {
        PlaySwoosh();
        return cameraTarget
            .TweenPosition(target, MoveUnitsPerSecond)
            .SpeedBased()
            .Eased(Ease.InOutSine)
            .Delayed(delay)
            .WithId(cameraTarget)
            .OnComplete(onComplete);
    }

    /// <summary>Eases to a zoom, in place of any eased move or zoom that is under way.</summary>
    public Tween ZoomWithEase(float zoom, float duration)
    {
        Tweens.Kill(cameraTarget);
        return Tweens
            .To(this, () => zoomCurrent, ZoomTo, Math.Clamp(zoom, zoomMin, zoomMax), duration)
            .WithId(cameraTarget);
    }

    /// <summary>The zoom of a sequence, to wait for.</summary>
    public Wait Zoom(float zoom) => Wait.For(ZoomWithEase(zoom, ZoomSeconds));

    /// <summary>
    /// A delta of 0 still has an effect: it brings the zoom within zoomMin and zoomMax and writes
    /// the camera's offset again, which the callers passing 0 rely on.
    /// </summary>
    public void AdjustZoom(float delta) => ZoomTo(Math.Clamp(zoomCurrent + zoomSpeed * delta, zoomMin, zoomMax));

    public void SetZoom() => standardCamera.FollowOffset = zoomVector * zoomCurrent;

    public void OnScale(ScaleGesture gesture)
    {
        if (!IgnoresGestures)
            AdjustZoom((gesture.ScaleMultiplier - 1) * PinchStrength);
    }

    public void OnPan(PanGesture gesture) => Move(gesture.Delta.X, gesture.Delta.Y);

    /// <summary>Drags the salon by some pixels.</summary>
    public void Move(float x, float y)
    {
        if (IgnoresGestures)
            return;
        var right = (MainCamera.Object.Right with { Y = 0 }).Normalized();
        var forward = (MainCamera.Object.Forward with { Y = 0 }).Normalized();
        // Subtracting makes the floor follow the finger. The step grows with the zoom: by default,
        // 1200 pixels move the target 0.55 * 50 = 27.5 units at zoom 50, and 44 at zoom 80.
        var moved = cameraTarget.Position - (x * right + y * forward) / PanPixels * cameraMovementSpeed * zoomCurrent;
        // Math.Clamp throws when its lower bound exceeds the upper one, so topLeft needs the
        // smaller X and the larger Z of the two corners.
        cameraTarget.Position = new(
            Math.Clamp(moved.X, topLeft.Position.X, botRight.Position.X),
            moved.Y,
            Math.Clamp(moved.Z, botRight.Position.Z, topLeft.Position.Z)
        );
    }

    public void ChangeCameraTo(VirtualCamera cam)
    {
        standardCamera.Enabled = playCamera.Enabled = initialReceptionCamera.Enabled = false;
        cam.Enabled = true;
        // The notifier is woken by hand because cam may be live already, and a camera that has no
        // notifier is simply left alone.
        cam.Object.Find<BlendFinishedNotifier>()?.Watch();
    }

    public void ChangeCameraToRoom()
    {
        AdjustZoom(0);
        ChangeCameraTo(standardCamera);
        EaseFog(fogStartHigh, fogEndHigh, delay: 0);
    }

    public void FogStartUpdate(float value) => Fog.Start = value;

    public void FogEndUpdate(float value) => Fog.End = value;

    public void OnReceptionCameraMoveComplete()
    {
        AdjustZoom(0);
        MetaManager.Instance.state = MetaState.PlayEnd;
    }

    public void OnUpgradeCameraZoomComplete()
    {
        standardCamera.LookAt = null;
        // Adding the distance from PlayStart to PlayEnd turns a Start state into its End, so
        // UpgradeStart becomes UpgradeEnd. This holds only while the enum keeps the same distance
        // for all three pairs. In any other state the call leaves the state alone.
        if (MetaManager.Instance.state is MetaState.PlayStart or MetaState.UpgradeStart or MetaState.RoomStart)
            MetaManager.Instance.state += MetaState.PlayEnd - MetaState.PlayStart;
    }

    /// <summary>Opens the level's room if it is still shut, closes in on it and leaves the salon.</summary>
    public IEnumerator<Wait> StartLevel()
    {
        const float CloseInSeconds = 1.5f;
        float extra = 0;
        if (MetaRoomManager.Instance.GetCurrentMetaRoom() is { MustUnlock: true } room)
        {
            extra = CloseInSeconds;
            yield return Wait.For(room.UnlockMetaRoom(isInstant: false));
        }
        // The zoom is not waited for directly. After an unlock the wait is 1.5 + 0.1 = 1.6
        // seconds, so the camera arrives before the level loads; without one it is 0.1 seconds,
        // and loading starts while the camera is still closing in.
        ZoomWithEase(zoomMin, CloseInSeconds);
        yield return Wait.Seconds(extra + 0.1f);
        LevelManager.Instance.LoadCurrentLevel();
    }

    protected override void Init() => MetaManager.Instance.OnStateChange += OnStateChange;

    protected override void OnDestroyed() => MetaManager.InstanceIfAny?.OnStateChange -= OnStateChange;

    protected override void OnFirstFrame()
    {
        cameraTarget.Position = receptionTarget.Position;
        AdjustZoom(0);
        // On a fresh run that does not open on the upgrades neither branch runs, so no camera's
        // priority is raised and the fog stays as it was.
        if (MetaManager.OpensOnUpgrades)
        {
            StartOn(standardCamera, fogStartHigh, fogEndHigh);
            ChangeCameraTo(standardCamera);
        }
        else if (!LoadingManager.Instance.isFreshRun)
            StartOn(playCamera, fogStartLow, fogEndLow);
        MusicService.Play(MusicType.MetaScene.Reception);
    }

    private static void PlaySwoosh() => SoundService.Get(SalonSounds.Swoosh).SetRandomClip().Play();

    private void StartOn(VirtualCamera cam, float fogStart, float fogEnd)
    {
        cam.Priority = initialReceptionCamera.Priority + 1;
        standardCamera.LookAt = cameraTarget;
        (Fog.Start, Fog.End) = (fogStart, fogEnd);
    }

    private void OnStateChange(MetaState state, MetaState oldState)
    {
        if (state is not (MetaState.PlayStart or MetaState.UpgradeStart or MetaState.RoomStart))
            return;
        PlaySwoosh();
        if (state == MetaState.PlayStart)
        {
            Perform(ReturnToReception());
            return;
        }
        ChangeCameraToRoom();
        if (state == MetaState.RoomStart)
        {
            Perform(FlyToRoom());
            // Nothing sets this back, so from here on gestures and the collecting of pools stay
            // off.
            IsLeaving = true;
        }
    }

    private IEnumerator<Wait> ReturnToReception()
    {
        yield return Wait.For(MoveWithEase(receptionTarget.Position));
        standardCamera.LookAt = cameraTarget;
        ChangeCameraTo(playCamera);
        EaseFog(fogStartLow, fogEndLow, delay: 0.2f);
    }

    private IEnumerator<Wait> FlyToRoom()
    {
        ZoomTo(zoomMax);
        // If no point matches the current level, the flight is skipped and StartLevel closes in on
        // wherever the target stands.
        if (roomPositions.FirstOrDefault(MetaRoomManager.IsOfCurrentLevel) is { } point)
            yield return Wait.For(MoveWithEase(point.Position, delay: 0.2f));
        yield return Wait.For(StartLevel());
    }

    private void ZoomTo(float zoom)
    {
        zoomCurrent = zoom;
        SetZoom();
    }

    private void EaseFog(float start, float end, float delay)
    {
        // Stops an earlier fog change, so that two easings do not write the same values against
        // each other.
        Tweens.Kill(this);
        Tweens.To(this, () => Fog.Start, FogStartUpdate, start, FogSeconds).Delayed(delay).WithId(this);
        Tweens.To(this, () => Fog.End, FogEndUpdate, end, FogSeconds).Delayed(delay).WithId(this);
    }
}
