using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>What one camera sees, in the order of drawing.</summary>
internal sealed class DrawOrder
{
    private readonly List<Item> items = [];

    // What the view sees in the order found, and the ranks by which it is put in order. The ranks hold no references,
    // so sorting them moves far less than sorting the items would.
    private readonly List<Item> found = [];
    private Ranking[] ranking = [];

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
        found.Clear();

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
        Sort();
    }

    public void Clear() => items.Clear();

    // Every rank ends in its place among those found, so any two differ and the order is the only one there is.
    private void Sort()
    {
        var all = CollectionsMarshal.AsSpan(found);
        if (ranking.Length < all.Length)
            ranking = new Ranking[Math.Max(all.Length, 2 * ranking.Length)];
        var ranks = ranking.AsSpan(0, all.Length);
        for (int i = 0; i < all.Length; i++)
            ranks[i] = new(all[i].Rank);
        ranks.Sort();
        items.Clear();
        foreach (var rank in ranks)
            items.Add(all[rank.Sequence]);
        found.Clear();
    }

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
                found.Add(
                    new(renderer, mesh, bones, layer, bounds, (stage, order, layer.IgnoresDepth, distance, found.Count))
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

    // An item's rank, compared as the tuple compares but without going through the general comparers.
    private readonly struct Ranking((Stage Stage, int Order, bool IgnoresDepth, float Distance, int Sequence) rank)
        : IComparable<Ranking>
    {
        private readonly (Stage Stage, int Order, bool IgnoresDepth, float Distance, int Sequence) rank = rank;

        public int Sequence => rank.Sequence;

        public int CompareTo(Ranking other) =>
            rank.Stage != other.rank.Stage ? ((int)rank.Stage).CompareTo((int)other.rank.Stage)
            : rank.Order != other.rank.Order ? rank.Order.CompareTo(other.rank.Order)
            : rank.IgnoresDepth != other.rank.IgnoresDepth ? rank.IgnoresDepth.CompareTo(other.rank.IgnoresDepth)
            : rank.Distance != other.rank.Distance ? rank.Distance.CompareTo(other.rank.Distance)
            : rank.Sequence.CompareTo(other.rank.Sequence);
    }
}
