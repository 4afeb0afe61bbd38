namespace Minigame.Massage;

/// <summary>A pair of hands that pops up over the back, follows the drag and paints while it is pressed down.</summary>
public abstract class HandTool : Component
{
    private const float PopSeconds = 0.5f;
    private const float RestSeconds = 0.2f;

    /// <summary>What the hands paint or wipe with.</summary>
    public required IReadOnlyList<Painter> painters { get; init; }

    /// <summary>What the drag moves.</summary>
    public required SceneObject handsParent { get; init; }
    public required SceneObject handLeft { get; init; }
    public required SceneObject handRight { get; init; }
    public required MovementLimits movementLimits { get; init; }
    public Curve ease { get; init; } = Curve.Smooth;

    /// <summary>The metres moved by a drag right across the screen.</summary>
    public required float speed { get; init; }

    /// <summary>Whether it has popped up and takes input.</summary>
    public bool IsActive { get; private set; }

    public void PaintOn(PaintLayer? layer)
    {
        foreach (var painter in painters)
            painter.Layer = layer;
    }

    public virtual void Show()
    {
        Tweens.Kill(this);
        Object.Active = true;
        Object.TweenScale(1, PopSeconds).Eased(Ease.OutBack).WithId(this).OnComplete(Shown);
    }

    public void Hide(bool immediately)
    {
        Tweens.Kill(this);
        IsActive = false;
        SetPainting(false);
        if (immediately)
            (Object.LocalScale, Object.Active) = (Vector3.Zero, false);
        else
            Object.TweenScale(0, PopSeconds).WithId(this).OnComplete(() => Object.Active = false);
    }

    protected static Hit? SkinBelow(Vector3 point) => Picking.Below(point, MassageCharacter.characterLayer);

    protected override void OnCreated() => Hide(immediately: true);

    protected virtual void Shown() => IsActive = true;

    protected void SetPainting(bool isPainting)
    {
        for (int i = 0; i < painters.Count; i++)
            painters[i].Enabled = isPainting;
    }

    protected void FollowDrag(float share = 1) =>
        movementLimits.MoveObjectInBounds(handsParent, InputManager.DragDelta.xy0() / Screen.Width, share * speed);

    /// <summary>Ends whatever the hands were doing and turns them back, fanned out by some degrees.</summary>
    protected void RestHands(float fan = 0)
    {
        Tweens.Kill(this);
        handLeft.TweenLocalRotation(Rotations.FromEuler(0, -fan, 0), RestSeconds).WithId(this);
        handRight.TweenLocalRotation(Rotations.FromEuler(0, fan, 0), RestSeconds).WithId(this);
    }

    /// <summary>Adds one beat to a motion: both hands turn at once.</summary>
    protected Tween TurnHands(Tween motion, Quaternion left, Quaternion right, float seconds) =>
        motion
            .Append(handLeft.TweenLocalRotation(left, seconds).Eased(ease))
            .Join(handRight.TweenLocalRotation(right, seconds).Eased(ease));
}
