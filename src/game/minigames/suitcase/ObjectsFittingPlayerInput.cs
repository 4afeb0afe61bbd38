/*
 * Polls the touch at each update and keeps one selected object from press to release. Holders can
 * be selected as well as pieces: both light up through the grid manager, but Piece is null for a
 * holder, so only pieces react to the drag.
 */
namespace Minigame.ObjectsFitting;

/// <summary>Selects what is pressed, drags it if it is loose, and drops it.</summary>
public sealed class ObjectsFittingPlayerInput : Component
{
    private const float PressRadius = 0.5f;
    /// <summary>
    /// Equals the scene's snapping time, 0.12 s across plus 0.18 s down, and also the 0.3 s of a
    /// return to the spot.
    /// </summary>
    private const float CorrectDelaySeconds = 0.3f;

    private bool isPlayingOnce;

    /// <summary>Raised when a press has found a piece or a holder.</summary>
    public event Action? Selected;

    public required ObjectsFittingGridManager gridManager { get; init; }
    public ObjectsFittingBaseObject? selectedObject { get; private set; }

    private ObjectsFittingObjectController? Piece => selectedObject as ObjectsFittingObjectController;

    protected override void OnUpdate()
    {
        // Not joined to the release by an else, so a tap within one update is both selected and
        // released.
        if (InputManager.ScreenTouchDown)
            Select();
        if (InputManager.ScreenTouchUp)
            Release();
        else if (InputManager.ScreenTouching && selectedObject is not null)
            Hold();
    }

    private static Hit? Pressed(int layer) => Picking.AtOrNearTouch(LayerMask.Of(layer), PressRadius);

    private void Select()
    {
        // A loose piece within the radius wins over anything packed, even if that is nearer.
        var hit = Pressed(FittingLayers.Loose) ?? Pressed(FittingLayers.Packed);
        selectedObject = hit?.Object.Get<ObjectsFittingBaseObject>();
        if (selectedObject is null)
            return;
        Selected?.Invoke();
        Piece?.OnInputDown();
        gridManager.Highlight(selectedObject, isOn: true);
    }

    private void Hold()
    {
        Piece?.OnInput();
        // Sounds once per hold; Release rearms it.
        if (!isPlayingOnce)
            SoundService.Play("holding");
        isPlayingOnce = true;
    }

    private void Release()
    {
        SoundService.Play("leaving");
        isPlayingOnce = false;
        if (selectedObject is null)
            return;
        gridManager.Highlight(selectedObject, isOn: false);
        if (Piece is { isDragable: true } piece)
            gridManager.SnapObject(piece);
        selectedObject = null;
        After(CorrectDelaySeconds, static () => SoundService.Play("correct"));
    }
}
