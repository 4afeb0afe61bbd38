namespace Velmora.Art;

/// <summary>A head with its face, hair and headwear, rigid on a head bone and facing the bone's +z.</summary>
public sealed class Head : Component
{
    private const float MaskLift = 0.001f;

    private readonly FaceRenderer skin;
    private readonly MeshRenderer hair = new()
    {
        Material = new() { Finish = Finish.Hair, Shader = HairShader.Combed },
    };
    private readonly MeshRenderer worn = new() { Material = new() };
    private readonly MeshRenderer earrings = new()
    {
        Material = new() { Color = Color.Hex(0xFFEDC4), Finish = Finish.Gloss },
    };
    private readonly Dictionary<FaceLandmark, SceneObject> landmarks = [];
    private FaceTraits traits;

    private Head(HeadDetail detail, HeadLook look)
    {
        Detail = detail;
        skin = new()
        {
            Face = Face,
            Material = new() { Finish = Finish.Skin, Shader = FaceShader.Bare },
        };
        Renderers = [skin, hair, worn, earrings];
        traits = FaceTraits.Of(look);
        Look = look;
    }

    /// <summary>How finely it is modelled.</summary>
    public HeadDetail Detail { get; }

    /// <summary>The expression, the eyelids and the gaze.</summary>
    public Face Face { get; } = new();

    /// <summary>All that draws it: skin, hair, headwear and earrings.</summary>
    public IReadOnlyList<Renderer> Renderers { get; }

    /// <summary>The material of the skin.</summary>
    public Material SkinMaterial => skin.Material;

    /// <summary>The hair as it is now, in this object's space.</summary>
    public Mesh? HairMesh => hair.Mesh;

    /// <summary>The material of the hair.</summary>
    public Material HairMaterial => hair.Material;

    /// <summary>Whose head it is. Setting it waits for whatever has not been baked yet.</summary>
    public HeadLook Look
    {
        get;
        set
        {
            field = value;
            traits = FaceTraits.Of(value);
            skin.Show(HeadMeshes.Skin(value, Detail), traits, value.IsMale);
            skin.Material.Set("uHair", value.HairColor).Color = value.Skin;
            hair.Mesh = HeadMeshes.Hair(value, Detail);
            hair.Material.Color = value.HairColor;
            bool isJewellery = value.Headwear == Headwear.Vip;
            worn.Mesh = HeadMeshes.Worn(value, Detail);
            worn.Material.Color = isJewellery ? Color.White : value.HeadwearColor;
            worn.Material.Finish = isJewellery ? Finish.Gloss : Finish.Cloth;
            worn.Material.Shader = isJewellery ? null : HairShader.Towelling;
            earrings.Mesh = value.IsMale || Detail == HeadDetail.Salon ? null : HeadMeshes.Earrings();
            foreach (var (landmark, marker) in landmarks)
                Place(marker, landmark);
        }
    }

    /// <summary>Puts a head on a head bone.</summary>
    public static Head AddTo(SceneObject headBone, HeadDetail detail, HeadLook look)
    {
        var head = new Head(detail, look);
        headBone.Add(new SceneObject("Head", [head, head.Face, .. head.Renderers]));
        return head;
    }

    /// <summary>The head that goes with a body's detail.</summary>
    public static HeadDetail DetailFor(HumanDetail body) =>
        body switch
        {
            HumanDetail.Salon => HeadDetail.Salon,
            HumanDetail.Face => HeadDetail.CloseUp,
            _ => HeadDetail.Treatment,
        };

    /// <summary>Bakes a look's meshes, so that showing it later costs nothing. Any thread may call it.</summary>
    public static void Bake(HeadLook look, HeadDetail detail)
    {
        // The skin is shaded by the shapes of the hair and the headwear, not by their meshes: so all three bake at once.
        Parallel.Invoke(
            Cores.Shared,
            () => HeadMeshes.Skin(look, detail),
            () => HeadMeshes.Hair(look, detail),
            () => HeadMeshes.Worn(look, detail)
        );
    }

    /// <summary>An object on the skin whose forward points out of it. It follows when the look changes.</summary>
    public SceneObject Landmark(FaceLandmark landmark)
    {
        if (!landmarks.TryGetValue(landmark, out var marker))
            Place(marker = landmarks[landmark] = Object.Add(landmark.ToString()), landmark);
        return marker;
    }

    /// <summary>The skin at a point of the <see cref="FaceLayout"/>, in this object's space.</summary>
    public (Vector3 Position, Vector3 Normal) SurfaceAt(Vector2 facePoint)
    {
        var shape = Skull.Shape(Look.IsMale);
        var point = shape.March(new(facePoint, 1.5f), Vector3.Back, reach: 1.5f);
        return (FaceRenderer.Built(point, traits.Build), shape.NormalAt(point, 0.02f));
    }

    /// <summary>A new mesh of the face as it is now, just off the skin and laid out for painting.</summary>
    public Mesh MaskMesh() => Mask(new()).Now()!;

    /// <summary>
    /// Lays a mask over this look's face, on an object of its own: cream as deep as the alpha of a texture in the
    /// <see cref="FaceLayout"/>, and clear elsewhere. It moves with the expression.
    /// </summary>
    public Renderer AddMask(Texture depth, Color color) =>
        Object.Add("Mask").Add(Mask(WithCream(new() { Shader = FaceShader.Mask, Blend = Blend.Alpha }, depth, color)));

    /// <summary>Shows cream on the skin, as deep as the alpha of a texture in the <see cref="FaceLayout"/>; or none.</summary>
    public void ShowCream(Texture? depth, Color color)
    {
        skin.Material.Shader = depth is null ? FaceShader.Bare : FaceShader.Creamed;
        if (depth is not null)
            WithCream(skin.Material, depth, color);
    }

    private static Material WithCream(Material material, Texture depth, Color color) =>
        material.Set("uCream", depth).Set("uMaskArea", FaceLayout.MaskArea).Set("uCreamColor", color);

    private FaceRenderer Mask(Material material)
    {
        var whole = HeadMeshes.Skin(Look, Detail);
        var front = whole
            .Indices.Chunk(3)
            .Where(corners => corners.Any(i => whole.Rest![i] is { Z: > 0.2f, Y: < 0.78f }));
        var mask = new FaceRenderer
        {
            Face = Face,
            Material = material,
            Lift = MaskLift,
            CastsShadows = false,
        };
        mask.Show(whole.WithTriangles([.. front.SelectMany(corners => corners)]), traits, Look.IsMale);
        return mask;
    }

    private void Place(SceneObject marker, FaceLandmark landmark)
    {
        var (position, normal) = SurfaceAt(FaceLayout.PointOf(landmark));
        marker.LocalPosition = position;
        marker.LocalRotation = Rotations.Facing(normal);
    }
}
