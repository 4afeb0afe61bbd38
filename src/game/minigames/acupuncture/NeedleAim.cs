namespace Minigame.Acupuncture;

/// <summary>
/// The cursor and the dotted flight to it. It works like a sling: the cursor goes the opposite way to the drag. Lengths
/// are in the part's <see cref="PartSettings.Unit"/>.
/// </summary>
public sealed class NeedleAim : Component
{
    private const float UnitsPerScreenHeight = 3;
    private const float NoseLength = 0.03f;
    private const float IndicatorLift = 0.01f;
    private const float PullBackShare = 0.025f;
    private const float TurnSeconds = 0.1f;
    private const float RayLiftMetres = 2;

    private static readonly LayerMask Ground = LayerMask.Of(AcupunctureLayers.FailArea, AcupunctureLayers.Bedding);

    private PartSettings part = null!;

    public required IReadOnlyList<SceneObject> gizmoSpheres { get; init; }
    public required SceneObject indicator { get; init; }
    public Vector3 cursorPoint { get; private set; }
    public List<Vector3> throwableMovePoints { get; } = [];

    public void Init(PartSettings settings)
    {
        part = settings;
        Object.LocalScale = new(part.Unit);
        Hide();
    }

    /// <summary>Shows the path from a needle, with the cursor back at its start.</summary>
    public void Begin(SceneObject needle)
    {
        Object.Active = true;
        needle.Position = part.ThrowPos;
        cursorPoint = part.ThrowPos + Vector3.Forward * part.CursorLead * part.Unit;
        Drag(needle, InputManager.DragDelta);
    }

    public void Drag(SceneObject needle, Vector2 pixels)
    {
        FindCursorPos(pixels);
        DrawSpheresBetweenPoints(needle, part.ThrowPos, cursorPoint);
    }

    public void Hide() => Object.Active = false;

    private void FindCursorPos(Vector2 pixels)
    {
        var moved = cursorPoint - (pixels / Screen.Height * UnitsPerScreenHeight * part.Unit).Level();
        var free = part.CursorBounds.Nearest(moved) with { Y = cursorPoint.Y };
        cursorPoint = Picking.Below(free + Vector3.Up * RayLiftMetres, Ground)?.Point ?? free;
    }

    private void DrawSpheresBetweenPoints(SceneObject needle, Vector3 start, Vector3 end)
    {
        var mid = (start + end) / 2 + part.ThrowProjectileOffset;
        var pulledBack = start + Vector3.Forward * (start.Z - end.Z) * PullBackShare;
        float share = Maths.Clamp01(2 * Time.Delta / TurnSeconds);
        needle.Position = Vector3.Lerp(needle.Position, pulledBack, share);
        needle.Rotation = Quaternion.Slerp(needle.Rotation, Rotations.Facing(mid - needle.Position), share);

        var nose = needle.Position + needle.Forward * NoseLength * part.Unit;
        throwableMovePoints.Clear();
        for (int i = 0; i < gizmoSpheres.Count; i++)
        {
            // Counted in whole steps, so that the last point is the cursor itself.
            var point = BezierCurve.GetPoint(i / (gizmoSpheres.Count - 1f), nose, mid, mid, end);
            throwableMovePoints.Add(point);
            gizmoSpheres[i].Position = point;
        }
        indicator.Position = end + Vector3.Up * IndicatorLift * part.Unit;
    }
}
