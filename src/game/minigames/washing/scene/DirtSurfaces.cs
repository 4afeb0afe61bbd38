/*
 * Supplies the surfaces that dirt is painted on and taken off again: the skin's paint layer, a
 * film over the hair, and plain overlays that only show. SkinLayer makes the layer that Body then
 * wires into the skin as its stain, so they are called in that order, while Hair builds its own
 * mesh, layer and collider in one go. Splatter stands apart and just stacks a material on
 * renderers, with no paint layer behind it.
 */
namespace Minigame.HumanWashing;

/// <summary>Dirt is a stain in the skin's own material, and a clear film just over the hair.</summary>
internal sealed class DirtSurfaces(Customer customer) : IDirtSurfaces
{
    private const int HairTextureSize = 512;
    private const float FilmLift = 0.0012f;
    private const float HairSplatSize = 0.52f;

    private const float Ankles = 0.09f;
    private const float Collar = 1.43f;

    /// <summary>
    /// The three sines sum to between -3 and 3, and only sums above .75 begin to show, solid by
    /// .95, which leaves clear gaps between the spots. Bending p by its own sine first breaks up
    /// the even grid the waves would draw.
    /// </summary>
    private static readonly SurfaceShader Blotches = new(
        "dirt blotches",
        """
        uniform float uScale;

        void paint(inout Surface s) {
            vec3 p = vRest * uScale;
            p += .5 * sin(p.yzx * 1.7);
            s.alpha = ramp(.75, .95, sin(p.x + 1.) + sin(p.y) + sin(p.z * 1.2));
        }
        """
    );

    private Velmora.Art.Human Figure => customer.Human;

    public PaintLayer SkinLayer()
    {
        var layer = Figure.NewPaintLayer();
        // A point at height 0.10 lies 0.01 above Ankles, halfway through the 0.02 fade, and takes
        // half the dirt; at 0.09 it takes none.
        layer.Confine(TakesDirt);
        return layer;
    }

    public DirtyPart Body(PaintLayer layer)
    {
        Figure.Paint.Stain = layer.Texture;
        // The clothes get colliders that follow them too, but only the body's collider goes into
        // the returned part.
        Follow(Figure.Top);
        Follow(Figure.Bottom);
        return new(Follow(Figure.Body), layer, Figure.Body.Material);
    }

    public DirtyPart Hair()
    {
        var mesh = Film(Figure.Head.HairMesh!);
        var film = Figure.Head.Object.Add("Dirt");
        var layer = new PaintLayer(film, mesh, HairTextureSize);
        var material = new Material { Texture = layer.Texture, Blend = Blend.Alpha };
        film.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadows = false,
            }
        );
        return new(film.Add(new MeshCollider { Mesh = mesh }), layer, material, HairSplatSize);
    }

    public void Splatter(bool hair, bool body, Color color)
    {
        foreach (var renderer in Figure.Renderers)
        {
            bool isHair = renderer.Material == Figure.Head.HairMaterial;
            if (
                isHair ? hair : body && (renderer == Figure.Body || renderer == Figure.Top || renderer == Figure.Bottom)
            )
            {
                var blotches = new Material
                {
                    Color = color,
                    Shader = Blotches,
                    Blend = Blend.Alpha,
                };
                // Each call adds another overlay on top of those already there. The larger scale
                // on hair makes its spots smaller.
                renderer.Overlays.Add(blotches.Set("uScale", isHair ? 50 : 28));
            }
        }
    }

    // Dirt between the digits, or on the stub of neck inside the head, would hold the level up unseen.
    private float TakesDirt(SurfacePoint point) =>
        BodyRegions.At(Figure.Skeleton.Anatomy, point.Position) == BodyRegion.Hand
            ? 0
            : Maths.SmoothStep(0, 0.02f, MathF.Min(point.Position.Y - Ankles, Collar - point.Position.Y));

    private static MeshCollider Follow(SkinnedRenderer part) => part.Object.Add(new MeshCollider { Follows = part });

    /// <summary>The hair's surface, laid out round the crown like a map of the world round its pole.</summary>
    private static Mesh Film(Mesh hair)
    {
        var middle = new Vector3(0, 0.08f, 0);
        return new()
        {
            Positions = hair.PerVertex(i => hair.Positions[i] + hair.Normals![i] * FilmLift),
            Normals = hair.Normals,
            Indices = hair.Indices,
            Shade = hair.Shade,
            Uvs = hair.PerVertex(i =>
            {
                // The angle from straight up becomes the distance from the picture's centre: a
                // point level with middle lands 0.25 out, and one straight below it 0.5 out, at
                // the edge. The clamp stops rounding from giving Acos a value past 1, which would
                // yield NaN.
                var outwards = (hair.Positions[i] - middle).Normalized();
                return new Vector2(0.5f)
                    + outwards.XZ.Normalized() * MathF.Acos(Math.Clamp(outwards.Y, -1, 1)) / MathF.Tau;
            }),
        };
    }
}
