namespace Velmora.Desktop;

/// <summary>What one camera sees, in the order of drawing.</summary>
internal sealed class DrawOrder
{
    /// <summary>
    /// A figure that spans less of the screen's height than this may keep the pose of the picture before, a tick old,
    /// while its place follows every tick: at that size a tick's change of pose cannot be seen. Each such figure takes
    /// its turn, so that about half of them are bent in any one picture.
    /// </summary>
    internal const float SmallFigure = 0.1f;

    private readonly List<Item> items = [];
    private Dictionary<Armature, bool> resting = [];
    private Dictionary<Armature, bool> restedBefore = [];
    private long lastTick = -1;
    private int mayRest;
    private int small;

    internal enum Stage
    {
        Opaque,
        OverOpaque,
        Blended,
    }

    public List<Item>.Enumerator GetEnumerator() => items.GetEnumerator();

    public void Fill(in View view)
    {
        items.Clear();
        bool isScreen = view.Camera.Target is null;
        if (isScreen)
            BeginTurns();
        foreach (var renderer in Roster<Renderer>.All)
        {
            if (!view.Includes(renderer))
                continue;
            var bounds = renderer.Bounds;
            if (
                view.Sees(bounds)
                && (isScreen ? MeshOf(renderer, view) : renderer.MeshFor(view.Camera)) is { IndexCount: > 0 } mesh
            )
                Add(renderer, mesh, bounds, view.DepthOf(bounds.Center));
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    // Only the tick after a picture may show that picture's poses.
    private void BeginTurns()
    {
        long tick = Time.Tick;
        (resting, restedBefore) = (restedBefore, resting);
        resting.Clear();
        if (tick != lastTick + 1)
            restedBefore.Clear();
        lastTick = tick;
        (mayRest, small) = ((small + 1) / 2, 0);
    }

    // Every mesh that one figure wears rests or moves with the others, or they would come apart.
    private Mesh? MeshOf(Renderer renderer, in View view)
    {
        if (renderer is not SkinnedRenderer { Armature: { } armature, LastPosed: { } last } skinned)
            return renderer.MeshFor(view.Camera);
        if (!resting.TryGetValue(armature, out bool rests))
        {
            bool isSmall = view.HeightShare(armature.JointBounds) < SmallFigure;
            small += isSmall ? 1 : 0;
            rests = isSmall && restedBefore.TryGetValue(armature, out bool restedThen) && !restedThen && mayRest-- > 0;
            resting[armature] = rests;
        }
        return rests ? last : skinned.MeshFor(view.Camera);
    }

    public void Clear() => items.Clear();

    private void Add(Renderer renderer, Mesh mesh, Bounds bounds, float depth)
    {
        var material = renderer.Material;
        bool isOpaque = material is { Blend: Blend.Opaque, IgnoresDepth: false };

        // Near things hide far ones before those are shaded. A room's middle may be near, but it goes last for its size.
        if (isOpaque)
            Add(material, Stage.Opaque, 0, depth + bounds.Size.Length() / 2);
        else
            Add(material, Stage.Blended, material.Order, -depth);

        foreach (var overlay in renderer.Overlays)
        {
            if (overlay.IgnoresDepth)
                Add(overlay, Stage.Blended, overlay.Order, -depth);
            else
                Add(overlay, isOpaque ? Stage.OverOpaque : Stage.Blended, material.Order, -depth);
        }

        void Add(Material layer, Stage stage, int order, float distance)
        {
            if (layer.Blend == Blend.Opaque || layer.Color.A > 0 || layer.Shader is not null)
                items.Add(
                    new(renderer, mesh, layer, bounds, (stage, order, layer.IgnoresDepth, distance, items.Count))
                );
        }
    }

    internal readonly record struct Item(
        Renderer Renderer,
        Mesh Mesh,
        Material Material,
        Bounds Bounds,
        (Stage Stage, int Order, bool IgnoresDepth, float Distance, int Sequence) Rank
    );
}
