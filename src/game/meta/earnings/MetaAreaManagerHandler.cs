/*
 * Places an area's manager at managerSpawmTarget in one of two ways. InstantiateManager does it at
 * once, while UnlockManager queues Arrive as a camera sequence that flies there, brings the figure
 * in and then restores the zoom. metaArea must be set before either runs; without it both log a
 * message and place no one.
 */
namespace KivoGames.Meta;

/// <summary>Stands an area's manager at their spot.</summary>
public sealed class MetaAreaManagerHandler : Component
{
    private const float ScaleSeconds = 0.2f;

    public required SceneObject managerSpawmTarget { get; init; }
    public required Template<ParticleEmitter> unlockParticle { get; init; }

    /// <summary>A sign at the spot, which goes when the manager comes; or none.</summary>
    public SceneObject? managerUnlockVipUi { get; init; }

    public SceneObject? managerRef { get; private set; }
    public MetaArea? metaArea { get; set; }

    private static CameraMovementHandler View => CameraMovementHandler.Instance;

    public void InstantiateManager()
    {
        if (metaArea is null)
        {
            Log.Info(MetaArea.Missing);
            return;
        }
        managerRef = metaArea.managerActiveTemplate.Spawn(managerSpawmTarget).Object;
        managerUnlockVipUi.IfAlive()?.Destroy();
    }

    /// <summary>Shows the manager arriving.</summary>
    public Routine UnlockManager() => View.Perform(Arrive());

    public void PlayParticle() => unlockParticle.PlayAt(Object, managerSpawmTarget.Position);

    private IEnumerator<Wait> Arrive()
    {
        if (metaArea is null)
        {
            Log.Info(MetaArea.Missing);
            yield break;
        }
        // Read when the sequence gets its turn, so it is the zoom that earlier sequences have
        // left.
        float zoom = View.zoomCurrent;
        yield return Wait.For(View.MoveWithEase(managerSpawmTarget.Position));
        yield return Wait.EndOfFrame;
        yield return View.Zoom(View.zoomMin);
        yield return Wait.Seconds(0.25f);

        // A manager who already stands there shrinks and is destroyed first, so that two do not
        // share the spot.
        if (managerRef.IsAlive())
        {
            managerUnlockVipUi.IfAlive()?.TweenScale(0, ScaleSeconds);
            yield return Wait.For(managerRef.TweenScale(0, ScaleSeconds).Eased(Ease.InOutSine));
            managerRef.Destroy();
            yield return Wait.EndOfFrame;
        }
        managerRef = metaArea.managerActiveTemplate.Spawn(managerSpawmTarget).Object;
        // Scale zero keeps the figure unseen through the particles and the half second before it
        // grows.
        managerRef.LocalScale = Vector3.Zero;
        PlayParticle();
        yield return Wait.Seconds(0.5f);
        SoundService.Play(SalonSounds.Unlock);
        yield return Wait.For(managerRef.TweenScale(1, ScaleSeconds).Eased(Ease.InOutSine));

        // Set only once the manager has grown in, so a sequence cut short before this leaves
        // HasManager as it was.
        metaArea.HasManager = true;
        yield return View.Zoom(zoom);
    }
}
