/*
 * Shapes one person's copy of a shared head mesh and re-poses it when the expression changes. Show
 * only stores its inputs and clears the cache; the next Now builds the copy, along with the rest
 * positions and the list of vertices that cheeks or jaw can move. After that, each Now sends the
 * face's uniforms to the material, but touches vertices only if the cheek lift or mouth opening
 * differs from the last pose.
 */
namespace Velmora.Art;

/// <summary>Draws the skin of a head: the shared sculpt, moved by one person's build and by the expression.</summary>
internal sealed class FaceRenderer : Renderer
{
    private Mesh? sculpt;
    private Mesh? shown;
    private Vector3[] atRest = [];
    private (int Vertex, Vector3 ByCheeks, Vector3 ByJaw)[] flesh = [];
    private Vector2? shownFlesh;
    private FaceTraits? traits;
    private bool isMale;

    public required Face Face { get; init; }

    /// <summary>The metres by which it stands off the skin.</summary>
    public float Lift { get; init; }

    /// <summary>
    /// Measured on the sculpt, so no pose changes it. The padding leaves room for movement: a mouth
    /// at its limit of 0.2 drops the jaw by 0.2 * 0.45 = 0.09 head units, about 11 mm.
    /// </summary>
    public override Bounds Bounds => sculpt?.Bounds.Padded(0.015f).Transformed(Object.LocalToWorld) ?? Bounds.Empty;

    /// <summary>Where a point of the sculpt lies on the head bone for a person's build.</summary>
    public static Vector3 Built(Vector3 p, Vector2 build)
    {
        var noseRoot = new Vector3(0, -0.3f, 0.85f);
        float jaw = 0.06f * build.X * Maths.SmoothStep(-0.3f, -0.8f, p.Y);
        // Swells or shrinks the nose about its root, by up to a fifth at a build of 1 or -1,
        // fading out away from the tip.
        var nose = (p - noseRoot) * 0.2f * build.Y * Distance.Near(p, new(0, -0.33f, 1), 0.2f);
        return Skull.ToBone(p with { X = p.X * (1 + jaw) } + nose);
    }

    public void Show(Mesh skin, FaceTraits faceTraits, bool isMans) =>
        (sculpt, traits, isMale, shown, shownFlesh) = (skin, faceTraits, isMans, null, null);

    public override Mesh? MeshFor(Camera camera) => Now();

    public Mesh? Now()
    {
        if (sculpt is null || traits is null)
            return null;
        shown ??= Build(sculpt, traits.Build);
        // Comes before the early return, because blinks and glances change uniforms without moving
        // a vertex.
        Face.Write(Material, traits, isMale);
        var now = Face.Muscles.Flesh;
        // After Show the remembered value is null, which equals no vector, so a new mesh is posed
        // at least once.
        if (now == shownFlesh)
            return shown;
        shownFlesh = now;
        // Each pose starts from the rest position, not from the last pose, so errors cannot pile
        // up. Even a resting face has a cheek lift of 0.4.
        foreach (var (vertex, byCheeks, byJaw) in flesh)
            shown.Positions[vertex] = atRest[vertex] + byCheeks * now.X + byJaw * now.Y;
        shown.MarkMoved();
        return shown;
    }

    private static Vector3 ByCheeks(Vector3 p) =>
        new Vector3(MathF.CopySign(0.018f, p.X), 0.028f, 0.024f)
        * Distance.Bump(MathF.Abs(p.X) - 0.46f, p.Y + 0.42f, 0.22f, 0.2f)
        * Maths.SmoothStep(0.1f, 0.5f, p.Z);

    private static Vector3 ByJaw(Vector3 p) =>
        Vector3.Down * 0.45f * Maths.SmoothStep(-0.55f, -0.95f, p.Y) * Maths.SmoothStep(-0.1f, 0.5f, p.Z);

    private Mesh Build(Mesh shared, Vector2 build)
    {
        var rest = shared.Rest!;
        atRest = [.. rest.Select((p, i) => Built(p, build) + shared.Normals![i] * Lift)];
        // Offsets are only scaled to bone size, since Built would treat them as points. Most of
        // the saving in Now comes from dropping vertices that neither muscle moves.
        flesh =
        [
            .. rest.Select((p, i) => (i, Cheeks: ByCheeks(p) * Skull.Unit, Jaw: ByJaw(p) * Skull.Unit))
                .Where(move => move.Cheeks != Vector3.Zero || move.Jaw != Vector3.Zero),
        ];
        // Spreads atRest into a new array, so that posing the mesh does not overwrite the
        // positions it is measured from.
        return shared.With(positions: [.. atRest]);
    }
}
