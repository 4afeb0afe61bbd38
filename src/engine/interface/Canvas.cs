namespace Velmora.Engine;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything, filling the screen. World positions below it are screen pixels.</summary>
    Screen,

    /// <summary>In the scene, hidden by whatever stands in front of it.</summary>
    World,

    /// <summary>In the scene, but never hidden by it: for labels and bubbles.</summary>
    OverWorld,
}

/// <summary>The root of a tree of interface elements. One inside another shares its space but has its own sort order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Where it is shown. In the world it is read looking along its forward, and its scale is metres to the unit.</summary>
    public CanvasSpace Space
    {
        get => Outer?.Space ?? field;
        init;
    }

    /// <summary>A higher order is drawn later and touched first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether a canvas in the world keeps turning to the main camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it stands in the scene.</summary>
    public bool IsInWorld => Space != CanvasSpace.Screen;

    /// <summary>The outermost canvas that it is in; itself when there is no other.</summary>
    public Canvas Root => Outer?.Root ?? this;

    internal bool IsShown => IsRunning && (Outer?.IsShown ?? true);

    private Canvas? Outer => HasObject ? Object.Parent?.Canvas : null;

    /// <summary>Fills a list with the canvases that are shown, from the back to the front.</summary>
    internal static void CollectShown(List<Canvas> shown)
    {
        shown.Clear();
        foreach (var canvas in Roster<Canvas>.All)
        {
            if (!canvas.IsShown)
                continue;
            int place = shown.Count;
            while (place > 0 && canvas.IsBehind(shown[place - 1]))
                place--;
            shown.Insert(place, canvas);
        }
    }

    internal override void OnAttached()
    {
        Object.OwnCanvas = this;
        if (!IsInWorld)
            this.Stretched().Box.Refit(staysPut: false);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Canvas>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<Canvas>.All.Remove(this);

    /// <inheritdoc />
    protected internal override void OnEffects()
    {
        if (FacesCamera && Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }

    private bool IsBehind(Canvas other)
    {
        if (Space != other.Space)
            return other.Space == CanvasSpace.Screen || Space == CanvasSpace.World;
        if (SortOrder != other.SortOrder)
            return SortOrder < other.SortOrder;
        return IsInWorld
            && Camera.Main is { } camera
            && Vector3.Dot(Object.Position - other.Object.Position, camera.Object.Forward) > 0;
    }
}
