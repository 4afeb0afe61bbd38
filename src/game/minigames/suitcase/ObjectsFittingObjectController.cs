/*
 * Moves one piece between its spot and the case, and keeps its state in the object's layer: a
 * piece on Loose can be dragged, one on Packed cannot. The player's input calls OnInputDown at the
 * press and OnInput while the touch lasts. Dragging, snapping and returning hand their tweens to
 * Start, which keeps a single one, so a new target replaces the movement before it.
 */
namespace Minigame.ObjectsFitting;

/// <summary>Something to pack. Until it has snapped into a holder, it hangs under the spot where it was laid out.</summary>
public sealed class ObjectsFittingObjectController : ObjectsFittingBaseObject
{
    private const float FollowSeconds = 0.2f;

    private Tween motion;

    public event Action? OnSnappingDone;

    /// <summary>Its size while it is out of the case.</summary>
    public required float LooseScale { get; init; }

    public bool isDragable
    {
        get => Object.Layer == FittingLayers.Loose;
        private set => Object.Layer = value ? FittingLayers.Loose : FittingLayers.Packed;
    }

    private static ObjectFittingSettings Setting => ObjectsFittingSettingManager.InUse;

    /// <summary>Takes it out of the case.</summary>
    public void LayOut(SceneObject spawnPosition)
    {
        Object.SetParent(spawnPosition, keepWorldPlacement: false);
        Object.LocalScale = new(LooseScale);
        isDragable = true;
    }

    public void OnInputDown()
    {
        if (isDragable)
            Haptics.Play(HapticPreset.LightImpact);
    }

    public void OnInput()
    {
        // Each call replaces the last tween with a fresh one of 0.2 s, so the piece eases after
        // the touch.
        if (isDragable && Picking.UnderTouch(LayerMask.Of(FittingLayers.Raycastable)) is { } surface)
            Start(Object.TweenPosition(surface.Point + Vector3.Up * Setting.SelectedObjectHeight, FollowSeconds));
    }

    public void SnapObjecToGrid(SceneObject holderTransform)
    {
        // From here on OnInput ignores the piece, so a touch can't replace the snapping tween.
        isDragable = false;
        Object.SetParent(holderTransform);
        // Goes across at its present height first, then drops while it grows or shrinks to full
        // size.
        Start(
            Tweens
                .Sequence(this)
                .Append(
                    Object.TweenPosition(
                        holderTransform.Position with
                        {
                            Y = Object.Position.Y,
                        },
                        Setting.SnapSuccesTimeXZ
                    )
                )
                .Append(Object.TweenPosition(Axis.Y, holderTransform.Position.Y, Setting.SnapSuccesTimeY))
                .Join(Object.TweenScale(1, Setting.SnapSuccesTimeY))
                .OnComplete(Settle)
        );
    }

    public void SnapObjectToSpawnPoint()
    {
        var collider = Object.Get<Collider>();
        // Until it is back at its spot, no press can find the piece; the tween's completion makes
        // it selectable again.
        collider.Enabled = false;
        Start(Object.TweenLocalPosition(Vector3.Zero, Setting.SnapFailTime).OnComplete(() => collider.Enabled = true));
    }

    private void Settle()
    {
        OnSnappingDone?.Invoke();
        Haptics.Play(HapticPreset.LightImpact);
    }

    private void Start(Tween next)
    {
        motion.Kill();
        motion = next;
    }
}
