/*
 * Prepares stray hairs for a BrowGroup on a head. AddTo works out the places for them, makes three
 * piece templates from differently curled strands, and adds a marker and a dummy brow. Strand
 * makes a mesh, Piece wraps it in a template for a collider with loose strands, and Drawn gives
 * strands and dummy the same shadowless renderer. The group starts inactive.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FaceCare;

/// <summary>Builds the stray hairs that grow over, above and between a face's own neat brows.</summary>
internal static class UnrulyBrows
{
    private const int PlacesAlongBrow = 8;
    private const int StrandsInPiece = 4;
    private const float ReachOfRazor = 0.0095f;

    /// <summary>How far each row lies above the brow's middle line, in head units.</summary>
    private static readonly float[] Rows = [-0.025f, 0.04f, 0.1f];

    private static readonly Vector2[] BetweenBrows =
    [
        new(-0.1f, 0.24f),
        new(0, 0.21f),
        new(0.1f, 0.24f),
        new(-0.06f, 0.3f),
        new(0.06f, 0.3f),
    ];

    public static BrowGroup AddTo(Head head, Material hair)
    {
        var group = head.Object.Add(new SceneObject("Unruly brows") { Active = false });
        // The position i / 6 - 0.25 runs from -0.25 to about 0.92, so the dummy starts before
        // position 0, where the places begin. Only side 1 is computed, and BothSides mirrors it.
        var dummy = Shape.Many(
            PlacesAlongBrow,
            i =>
                Ellipsoid(0.013f, 0.011f, 0.007f, sides: 6)
                    .At(head.SurfaceAt(FaceLayout.AlongBrow(1, i / 6f - 0.25f)).Position)
        );
        return group.Add(
            new BrowGroup
            {
                browPositions = [.. Places().Select(place => group.Add("Place", at: head.SurfaceAt(place).Position))],
                pieceTemplates =
                [
                    Piece(Strand(0.015f, 25), hair),
                    Piece(Strand(0.012f, -30), hair),
                    Piece(Strand(0.018f, 12), hair),
                ],
                headBone = group.Add("Middle of the head", at: new(0, 0.11f, -0.05f)),
                dummyBrow = group.Add(
                    new SceneObject("Dummy", Drawn(dummy.BothSides().Painted(Color.White.Shaded(0.6f)).ToMesh(), hair))
                ),
            }
        );
    }

    /// <summary>
    /// Rows 0 and 2 hold 8 places, at step / 7. Row 1 holds 7, shifted by half a step to run from
    /// 0.5 / 7 to 6.5 / 7, so it fills the gaps between its neighbours. With the 5 between the
    /// brows that makes 5 + 2 * 23 = 51.
    /// </summary>
    private static IEnumerable<Vector2> Places() =>
        BetweenBrows.Concat(
            from side in new[] { -1, 1 }
            from row in Rows.Index()
            from step in Enumerable.Range(0, PlacesAlongBrow - row.Index % 2)
            select FaceLayout.AlongBrow(side, (step + row.Index % 2 * 0.5f) / (PlacesAlongBrow - 1))
                + new Vector2(0, row.Item)
        );

    /// <summary>Three hairs that rise from the skin and bend over.</summary>
    private static Mesh Strand(float length, float curlDegrees)
    {
        // Samples the curve at t = 0, 1/3, 2/3 and 1; its angles are in degrees. A hair of length
        // 0.015 ends about 0.006 up and 0.0135 along, and tapers to a fifth of its root's
        // thickness.
        Vector3[] line = [.. Enumerable.Range(0, 4).Select(i => Along(i / 3f))];
        var one = Tube(line, t => 0.00115f * (1 - 0.8f * t * t), sides: 4)
            .Painted(Color.White.Shaded(0.5f), new Color(0.85f, 0.78f, 0.75f));
        // The middle hair keeps its full size, while the outer two shrink to 0.85 and fan out by
        // 17 degrees.
        return Shape
            .Many(
                3,
                i =>
                    one.Scaled(1 - 0.15f * Math.Abs(i - 1)).Turned(y: 17 * (i - 1)).At(0.002f * (i - 1), 0, -length / 3)
            )
            .ToMesh();

        Vector3 Along(float t) =>
            new Vector3(Maths.Sin(curlDegrees) * t * t * 0.6f, 0.4f * Maths.Sin(95 * t), t * 0.9f) * length;
    }

    private static Template<BrowPiece> Piece(Mesh strand, Material hair) =>
        new(
            nameof(BrowPiece),
            () =>
            {
                // As a trigger it reports an overlap without pushing anything. It has to exist
                // before the strands, which are added beneath it.
                var piece = new SceneObject("Brow piece", new RoundCollider { Radius = ReachOfRazor, IsTrigger = true })
                {
                    Tag = BrowPiece.Tag,
                };
                return piece.Add(
                    new BrowPiece { browPieces = [.. Enumerable.Range(0, StrandsInPiece).Select(_ => Loose(piece))] }
                );

                // The strands get no offset and start on the same spot, so they must not bump into
                // one another.
                RigidBody Loose(SceneObject root) =>
                    root.Add(new SceneObject("Strand", Drawn(strand, hair)))
                        .Add(new RigidBody { UsesGravity = false, BumpsInto = default });
            }
        );

    private static MeshRenderer Drawn(Mesh mesh, Material hair) =>
        new()
        {
            Mesh = mesh,
            Material = hair,
            CastsShadows = false,
            ReceivesShadows = false,
        };
}
