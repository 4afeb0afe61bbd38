namespace Minigame.FaceCare;

/// <summary>A step whose tool is dragged about in front of the face, which looks along +x.</summary>
public abstract class FaceToolStep : FaceCareStep
{
    public required SceneObject tool { get; init; }
    public required SceneObject topLeft { get; init; }
    public required SceneObject botRight { get; init; }

    /// <summary>A backstop behind the head, which is there only while the step runs.</summary>
    public required SceneObject quad { get; init; }

    /// <summary>How far a drag across the whole screen moves the tool.</summary>
    public abstract float toolMovementSpeed { get; }

    protected void MoveTool()
    {
        var way = InputManager.DragDelta * toolMovementSpeed / Screen.Size;
        var (from, high, low) = (tool.Position, topLeft.Position, botRight.Position);
        tool.Position = new(
            from.X,
            Math.Clamp(from.Y + way.Y, low.Y, high.Y),
            Math.Clamp(from.Z + way.X, high.Z, low.Z)
        );
    }

    protected void PutToolAway(float seconds, Ease ease)
    {
        quad.Active = false;
        tool.TweenScale(0, seconds).Eased(ease).OnComplete(() => tool.Active = false);
    }
}
