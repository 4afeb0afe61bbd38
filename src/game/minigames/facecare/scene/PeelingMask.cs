/*
 * Draws a blended layer on a head and bends it over a moving fold as it is peeled. A clip writes
 * wanted, OnAnimate eases shown towards it, and Fold turns shown into a position along Unpeeled.
 * Until shown passes a small threshold, MeshFor hands back the flat mesh; after that it bends each
 * vertex into rolled. Mesh and grip both go through Rolled, so the hand stays on the edge it
 * holds.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FaceCare;

/// <summary>Draws the cream on a face, and rolls it down from the forehead when a hand pulls it off.</summary>
internal sealed class PeelingMask : Renderer
{
    private const float RollRadius = 0.013f;
    private const float FoldedRadians = 2.45f;
    private const float EasingPerSecond = 18;
    private const float HandShownAbove = 0.01f;

    /// <summary>In the head's space: the fold runs across this direction, and moves against it.</summary>
    private static readonly Vector3 Unpeeled = new Vector3(-0.3f, 1, 0).Normalized();

    private readonly Renderer cream;
    private readonly Mesh rolled;
    private readonly Vector3 edge;
    private readonly (float First, float Last) folds;
    private readonly SceneObject grip = new("Grip");
    private readonly SceneObject pull = new("Pull") { Active = false };
    private float wanted;
    private float shown;

    private PeelingMask(Head head, Renderer cream)
    {
        this.cream = cream;
        var flat = head.MaskMesh();

        // The cream is blended, so the flap has to be drawn after what it hangs over.
        var fromChin = flat.Indices.Chunk(3).OrderBy(corners => Vector3.Dot(flat.Positions[corners[0]], Unpeeled));
        // Positions and normals are copied because MeshFor overwrites them; the other arrays stay
        // as they are and can be shared. MeshFor writes by index, so vertex count and order must
        // match the mesh that cream returns.
        rolled = new()
        {
            Positions = [.. flat.Positions],
            Normals = [.. flat.Normals!],
            Indices = [.. fromChin.SelectMany(corners => corners)],
            Rest = flat.Rest,
            Uvs = flat.Uvs,
            Shade = flat.Shade,
        };
        edge = head.SurfaceAt(new(-0.25f, 0.64f)).Position;
        // The fold starts 0.01 above the gripped edge, so that edge lies flat at first, and it
        // ends low on the face.
        folds = (Vector3.Dot(edge, Unpeeled) + 0.01f, Vector3.Dot(head.SurfaceAt(new(0, -0.8f)).Position, Unpeeled));
    }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new(0.7f)).Transformed(Object.LocalToWorld);

    private float Fold => float.Lerp(folds.First, folds.Last, shown);

    /// <summary>Lays an inactive mask on a head. The animator beside it says how far it is peeled.</summary>
    public static PeelingMask AddTo(Head head, Texture depth, Color color, bool hasHand)
    {
        // The cream's own renderer is turned off and only supplies mesh and material; otherwise
        // the layer would be drawn twice.
        var cream = head.AddMask(depth, color);
        (cream.Enabled, cream.Object.Active) = (false, false);
        var mask = cream.Object.Add(new PeelingMask(head, cream) { Material = cream.Material, CastsShadows = false });
        var peeling = new Clip(1) { Drives = (_, progress) => mask.wanted = progress };
        cream.Object.Add(new Animator { Graph = AnimatorGraph.Of(peeling), Speed = 0 });
        cream.Object.Add(mask.pull).Add(mask.grip);
        if (hasHand)
            mask.AddHand(color);
        return mask;
    }

    public override Mesh? MeshFor(Camera camera)
    {
        var flat = cream.MeshFor(camera);
        if (flat is null || !pull.Active)
            return flat;
        for (int i = 0; i < flat.Positions.Length; i++)
        {
            rolled.Positions[i] = Rolled(flat.Positions[i], out float radians);
            // Unpeeled has no z, so its cross product with Forward already has unit length.
            // Turning about it tips Unpeeled towards Forward, just as Rolled bends the surface.
            var axis = Vector3.Cross(Unpeeled, Vector3.Forward);
            rolled.Normals![i] = Quaternion.CreateFromAxisAngle(axis, radians).Rotate(flat.Normals![i]);
        }

        rolled.MarkMoved();
        return rolled;
    }

    protected override void OnAnimate()
    {
        shown = Maths.Lerp(shown, wanted, EasingPerSecond * Time.Delta);
        // The lifted flap shows its underside, so the material becomes two-sided at the same
        // moment as the hand appears and MeshFor starts to bend.
        pull.Active = Material.IsTwoSided = shown > HandShownAbove;
        grip.LocalPosition = Rolled(edge, out _);
    }

    /// <summary>
    /// Bends a point without stretching the cream: what lies beyond the fold becomes an arc of at
    /// most 0.013 * 2.45 = 0.032, then a straight tail. With loose at 0.05 the tail is 0.018, and
    /// the point ends about 0.006 beneath the fold and 0.035 in front of where it was. A point
    /// below the fold has loose 0 and stays put.
    /// </summary>
    private Vector3 Rolled(Vector3 point, out float radians)
    {
        float loose = MathF.Max(Vector3.Dot(point, Unpeeled) - Fold, 0);
        radians = MathF.Min(loose / RollRadius, FoldedRadians);
        float straight = loose - radians * RollRadius;
        var (sine, cosine) = MathF.SinCos(radians);
        return point
            + Unpeeled * (RollRadius * sine + straight * cosine - loose)
            + Vector3.Forward * (RollRadius * (1 - cosine) + straight * sine);
    }

    private void AddHand(Color color)
    {
        var tab = pull.Add(Ellipsoid(0.011f, 0.011f, 0.004f).Glossy(color).ToProp("Pinched edge"));
        tab.Add(new MeshPeeler { meshFilter = tab.Get<MeshRenderer>(), targetTransform = grip });

        var pinch = HandShape.Pinch with { Middle = 0.6f, Ring = 0.66f, Little = 0.7f, Spread = 0.2f };
        var holder = grip.Add("Hand", scale: 0.85f);
        var hand = TherapistHand.AddTo(holder, Side.Right, pinch);
        holder.LocalRotation = Rotations.Facing(new(0.3f, 0.9f, -0.1f), up: new(-0.8f, 0.3f, 0.1f));
        // Shifts the hand back by its own index fingertip, so that the tip, not the wrist, lands
        // by the grip. It reads the holder's rotation, which has to be set first.
        holder.LocalPosition =
            -holder.LocalRotation.Rotate(hand.TipOf(Digit.Index, pinch) * holder.LocalScale) + Vector3.Forward * 0.014f;
        hand.ArmDirection = new(0, 0.1f, -1);

        // The customer's animator finds bones by name, and would take these for the customer's own.
        foreach (var part in holder.Tree())
            part.Name = $"Therapist's {part.Name}";
    }
}
