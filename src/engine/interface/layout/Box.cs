namespace Velmora.Engine;

/// <summary>
/// An object's rectangle, hung on anchors in its parent's. The object stands on the pivot, so moving the object
/// and changing the anchored position are the same thing.
/// </summary>
public sealed class Box : Component
{
    private Vector2 anchorPoint;

    /// <summary>Where its bottom-left corner is tied, as a share of the parent's box.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Where its top-right corner is tied. Anchors that lie apart stretch it with the parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that it is placed by, turns round and grows from, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger it is than the span of its anchors: its whole size when they lie together.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>Its width and height.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>Its width.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>Its height.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY - anchorPoint;
        set => Object.LocalPosition = new(anchorPoint + value, Object.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Its middle, in screen pixels.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Rect ParentRect =>
        !HasObject ? default
        : Object.Parent?.OwnBox is { } parent ? parent.Rect
        : Object.OwnCanvas is { IsInWorld: false } ? Screen.SafeArea
        : default;

    /// <summary>Where a point of its own space shows on the screen.</summary>
    public Vector2 LocalToScreen(Vector2 point)
    {
        var world = Object.ToWorld(new(point, 0));
        return Object.Canvas is { IsInWorld: true } && Camera.Main is { } camera
            ? camera.WorldToScreen(world).XY
            : world.XY;
    }

    /// <summary>The point of its own plane that a screen pixel shows; not a number when the pixel misses that plane.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        var point = Object.Canvas is { IsInWorld: true }
            ? Camera.Main?.RayThrough(pixel).MeetPlane(Object.Position, Object.Forward)
            : new Vector3(pixel, Object.Position.Z);
        var matrix = Object.LocalToWorld;

        // A box is flat, so a scale of nothing along z must not make it impossible to hit.
        matrix.Z = Object.Forward.AsVector4();
        return point is { } world && Matrix4x4.Invert(matrix, out var inverse)
            ? Vector3.Transform(world, inverse).XY
            : Vector2.NaN;
    }

    /// <summary>Whether a screen pixel lies in it.</summary>
    public bool Contains(Vector2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    /// <summary>The rectangle round it and the active boxes below it, in another object's space.</summary>
    public Rect BoundsIn(SceneObject space)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        Enclose(Object, space.WorldToLocal, ref min, ref max);
        return Rect.Between(min, max);
    }

    internal override void OnAttached()
    {
        if (Object.OwnBox is not null)
            throw new InvalidOperationException($"{Object} has a box already.");
        Object.OwnBox = this;
        Refit(staysPut: false);
    }

    /// <summary>Follows the anchors to where they are now, or only notes that when the object is to stay where it is.</summary>
    internal void Refit(bool staysPut)
    {
        var parent = ParentRect;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (!staysPut && point != anchorPoint)
            Object.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].OwnBox?.Refit(staysPut: false);
    }

    private static void Enclose(SceneObject subject, in Matrix4x4 worldToSpace, ref Vector2 min, ref Vector2 max)
    {
        for (int corner = 0; corner < 4 && subject.OwnBox is { Rect: var rect }; corner++)
        {
            var local = rect.Min + rect.Size * new Vector2(corner % 2, corner / 2);
            var point = Vector3.Transform(subject.ToWorld(new(local, 0)), worldToSpace).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        for (int i = 0; i < subject.Children.Count; i++)
        {
            if (subject.Children[i].Active)
                Enclose(subject.Children[i], worldToSpace, ref min, ref max);
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (HasObject)
            Refit(staysPut: false);
    }
}
