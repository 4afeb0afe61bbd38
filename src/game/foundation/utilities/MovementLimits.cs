namespace KivoGames;

/// <summary>Keeps a dragged tool on a rectangle in its object's x-y plane, between two child markers.</summary>
public sealed class MovementLimits : Component
{
    public required SceneObject bottomLeft { get; init; }
    public required SceneObject topRight { get; init; }

    public float localLeft => bottomLeft.LocalPosition.X;
    public float localBottom => bottomLeft.LocalPosition.Y;
    public float localRight => topRight.LocalPosition.X;
    public float localTop => topRight.LocalPosition.Y;
    public float Width => MathF.Abs(localRight - localLeft);
    public float Height => MathF.Abs(localTop - localBottom);

    /// <summary>Gives an object limits of a size, centred on it.</summary>
    public static MovementLimits Around(SceneObject centre, Vector2 size) =>
        centre.Add(
            new MovementLimits
            {
                bottomLeft = centre.Add("Bottom left", at: -size.xy0() / 2),
                topRight = centre.Add("Top right", at: size.xy0() / 2),
            }
        );

    public Vector3 GetDirectionByMovement(Vector3 movement) => Vector3.TransformNormal(movement, Object.LocalToWorld);

    public Vector3 GetPositionInBounds(Vector3 objectPos)
    {
        var local = Object.ToLocal(objectPos);
        return Object.ToWorld(new(Hold(local.X, localLeft, localRight), Hold(local.Y, localBottom, localTop), 0));
    }

    public void MoveObjectInBounds(SceneObject objectPos, Vector3 movement, float speed) =>
        objectPos.Position = GetPositionInBounds(objectPos.Position + GetDirectionByMovement(movement) * speed);

    // Math.Clamp would throw for markers that are the wrong way round.
    private static float Hold(float value, float lower, float upper) => value < lower ? lower : MathF.Min(value, upper);
}
