namespace Velmora.Desktop;

/// <summary>What one camera sees, in the order of drawing.</summary>
internal sealed class DrawOrder
{
    private readonly List<Item> items = [];

    internal enum Stage
    {
        Opaque,
        OverOpaque,
        Blended,
    }

    public List<Item>.Enumerator GetEnumerator() => items.GetEnumerator();

    /// <summary>Gathers what the view sees, with the skinned figures unbent if the card bends them.</summary>
    public void Fill(in View view, bool bendsFigures)
    {
        items.Clear();

        // A figure left unposed while nobody saw it is posed as soon as it may come into a picture.
        foreach (var animator in Roster<Animator>.All)
        {
            if (animator.DueReach is { } reach && view.Sees(reach))
                animator.PoseIfDue();
        }
        foreach (var renderer in Roster<Renderer>.All)
        {
            // What is still unposed lies where this view cannot see.
            if (renderer is SkinnedRenderer { Armature.IsPoseDue: true } || !view.Includes(renderer))
                continue;
            var bounds = renderer.Bounds;
            if (!view.Sees(bounds))
                continue;
            if (GpuBones.MeshOf(renderer, view.Camera, bendsFigures) is ({ IndexCount: > 0 } mesh, var bones))
                Add(renderer, mesh, bones, bounds, view.DepthOf(bounds.Center));
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    public void Clear() => items.Clear();

    private void Add(Renderer renderer, Mesh mesh, Armature? bones, Bounds bounds, float depth)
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
                    new(renderer, mesh, bones, layer, bounds, (stage, order, layer.IgnoresDepth, distance, items.Count))
                );
        }
    }

    internal readonly record struct Item(
        Renderer Renderer,
        Mesh Mesh,
        Armature? Bones,
        Material Material,
        Bounds Bounds,
        (Stage Stage, int Order, bool IgnoresDepth, float Distance, int Sequence) Rank
    );
}
