namespace Velmora.Art;

/// <summary>
/// A rigged, dressed person standing on its object's origin and facing +z. Changing the looks or the clothes bakes
/// whatever is missing there and then; <see cref="Bake"/> does that ahead of time.
/// </summary>
public sealed class Human : Component
{
    private readonly Dictionary<
        (string Name, Side Side),
        (SceneObject Marker, Func<Anatomy, SkinSpot> Spot)
    > landmarks = [];

    private (Mesh Joined, (SkinnedMesh?, SkinnedMesh?, SkinnedMesh?, SkinnedMesh?) Meshes)? lastSnapshot;
    private (TopLayer Top, bool Bottom) worn;

    private Human(SceneObject figure, HumanLooks looks, HumanDetail detail, (TopLayer Top, bool Bottom) worn)
    {
        (Detail, this.worn) = (detail, worn);
        Skeleton = new(figure, Anatomy.Of(looks.IsMale));
        Skeleton.Strike(BodyPose.Standing());
        Body = AddPart("Body", new() { Finish = Finish.Skin });
        Top = AddPart("Top", ClothShader.NewMaterial());
        Bottom = AddPart("Bottom", ClothShader.NewMaterial());
        Shoes = AddPart("Shoes", ClothShader.NewMaterial());
        Fingernails = AddPart("Fingernails", new() { Finish = Finish.Gloss });
        Toenails = AddPart("Toenails", Fingernails.Material.Copy());
        Paint = new(Body.Material);
        Head = Head.AddTo(Skeleton[Bone.Head], Head.DetailFor(detail), HeadLook.Of(looks));
        Looks = looks;
    }

    /// <summary>How finely it is modelled.</summary>
    public HumanDetail Detail { get; }

    /// <summary>Its bones.</summary>
    public Skeleton Skeleton { get; }

    /// <summary>Its head, face and hair.</summary>
    public Head Head { get; }

    /// <summary>
    /// The bare skin from the neck down; there is none under the clothes, so undress before painting. Its
    /// material's colour is the skin's, and its texture coordinates are a <see cref="PaintLayout"/>.
    /// </summary>
    public SkinnedRenderer Body { get; }

    /// <summary>What treatments have put on the skin.</summary>
    public SkinPaint Paint { get; }

    /// <summary>What is worn above the waist.</summary>
    public SkinnedRenderer Top { get; }

    /// <summary>What is worn below the waist.</summary>
    public SkinnedRenderer Bottom { get; }

    /// <summary>What is worn on the feet.</summary>
    public SkinnedRenderer Shoes { get; }

    /// <summary>The nails of both hands. A scene that works on single nails disables it and uses <see cref="Nails.Of"/>.</summary>
    public SkinnedRenderer Fingernails { get; }

    /// <summary>The nails of both feet.</summary>
    public SkinnedRenderer Toenails { get; }

    /// <summary>Every renderer of the figure.</summary>
    public List<Renderer> Renderers => Skeleton.Armature.Root.FindAllBelow<Renderer>(includeInactive: true);

    /// <summary>Who it is. The pose and the layers that are worn stay.</summary>
    public HumanLooks Looks
    {
        get;
        set
        {
            field = value;
            if (Skeleton.Anatomy.IsMale != value.IsMale)
                Refit(Anatomy.Of(value.IsMale));
            Body.Material.Color = value.Skin;
            Fingernails.Material.Color = Toenails.Material.Color = value.IsMale
                ? Nails.Bare(value.Skin)
                : Nails.Polishes[value.Pick(Nails.Polishes.Count, "polish")];
            Head.Look = HeadLook.Of(value);
            Dress();
        }
    }

    /// <summary>What is worn above the waist.</summary>
    public TopLayer TopLayer
    {
        get => worn.Top;
        set => Wear(value, worn.Bottom);
    }

    /// <summary>Whether the costume's bottom and shoes are worn; otherwise swim shorts and bare feet.</summary>
    public bool WearsBottom
    {
        get => worn.Bottom;
        set => Wear(worn.Top, value);
    }

    /// <summary>
    /// Changes the top and the bottom at once. One after the other, they would put on an outfit in between that nobody
    /// sees, and which is not baked ahead as the others are.
    /// </summary>
    public void Wear(TopLayer top, bool wearsBottom)
    {
        worn = (top, wearsBottom);
        Dress();
    }

    /// <summary>Whether the shoes are off even while the bottom is worn.</summary>
    public bool IsBarefoot
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>
    /// Makes an object a person, dressed from the first in a top layer and with the bottom or without: changed
    /// afterwards, the clothes that it first stood in would have been baked for nothing.
    /// </summary>
    public static Human AddTo(
        SceneObject owner,
        HumanLooks looks,
        HumanDetail detail = HumanDetail.Treatment,
        TopLayer top = TopLayer.Clothes,
        bool wearsBottom = true
    ) => owner.Add(new Human(owner.Add("Figure"), looks, detail, (top, wearsBottom)));

    /// <summary>Bakes all that a person of these looks can wear. Any thread may call it.</summary>
    public static void Bake(HumanLooks looks, HumanDetail detail)
    {
        var wardrobe = new Wardrobe(looks, detail);
        TopLayer[] layers = detail == HumanDetail.Salon ? [TopLayer.Clothes] : Enum.GetValues<TopLayer>();
        Parallel.Invoke(
            Cores.Shared,
            [
                () => Head.Bake(HeadLook.Of(looks), Head.DetailFor(detail)),
                .. layers.Select<TopLayer, Action>(layer =>
                    () => wardrobe.Bake(wardrobe.Worn(layer, wearsBottom: layer == TopLayer.Clothes))
                ),
            ]
        );
    }

    /// <summary>An object on the skin whose top points out of it. It moves with the nearest bone.</summary>
    public SceneObject Landmark(BodyLandmark landmark, Side side = Side.Right) =>
        Pinned($"{landmark}", side, anatomy => SkinSpot.Of(anatomy, landmark));

    /// <summary>A landmark on the end of a finger or toe.</summary>
    public SceneObject Tip(Side side, Digit digit) =>
        Pinned($"{digit}Tip", side, anatomy => SkinSpot.TipOf(anatomy[digit]));

    /// <summary>A landmark on the nail of a finger or toe.</summary>
    public SceneObject Nail(Side side, Digit digit) =>
        Pinned($"{digit}Nail", side, anatomy => SkinSpot.NailOf(anatomy[digit]));

    /// <summary>A landmark anywhere on the back: across from -1 (left) to 1, and up from 0 (waistband) to 1 (shoulders).</summary>
    public SceneObject OnBack(float across, float up) =>
        Pinned(
            FormattableString.Invariant($"Back {across} {up}"),
            across < 0 ? Side.Left : Side.Right,
            anatomy => SkinSpot.OnTrunk(anatomy, MathF.Abs(across), up, Vector3.Back)
        );

    /// <summary>A landmark anywhere on the belly and chest, measured as for <see cref="OnBack"/>.</summary>
    public SceneObject OnFront(float across, float up) =>
        Pinned(
            FormattableString.Invariant($"Front {across} {up}"),
            across < 0 ? Side.Left : Side.Right,
            anatomy => SkinSpot.OnTrunk(anatomy, MathF.Abs(across), up, Vector3.Forward)
        );

    /// <summary>A clear layer over the skin that is bare now, whose texture can be one of <see cref="Paint"/>'s.</summary>
    public PaintLayer NewPaintLayer(int size = PaintLayout.Size)
    {
        // The layer keeps its own triangles, whatever is put on afterwards.
        var bare = new SkinnedRenderer
        {
            Material = Body.Material,
            Armature = Skeleton.Armature,
            Mesh = Body.Mesh,
        };
        return new(Skeleton.Armature.Root, bare.Mesh!.Mesh, size, () => (Body.Mesh == bare.Mesh ? Body : bare).Posed!);
    }

    /// <summary>
    /// Skin and clothes as they stand now, as one mesh in the space of the body's object: for a collider. Given the last
    /// snapshot back while the same clothes are worn, it writes the new pose over that one instead of a new mesh.
    /// </summary>
    public Mesh Snapshot(Mesh? last = null)
    {
        var meshes = (Body.Mesh, Top.Mesh, Bottom.Mesh, Shoes.Mesh);
        SkinnedRenderer[] parts = [Body, Top, Bottom, Shoes];
        var snapshot =
            last is not null && lastSnapshot == (last, meshes)
                ? last
                : MeshSurgery.Join([.. parts.Select(part => part.Posed).OfType<Mesh>()]);
        int first = 0;
        foreach (var part in parts)
            first += part.SnapshotInto(snapshot, first);
        snapshot.MarkMoved();
        lastSnapshot = (snapshot, meshes);
        return snapshot;
    }

    private SkinnedRenderer AddPart(string name, Material material) =>
        Skeleton.Armature.Root.Add(name).Add(new SkinnedRenderer { Material = material, Armature = Skeleton.Armature });

    private SceneObject Pinned(string name, Side side, Func<Anatomy, SkinSpot> spot)
    {
        if (landmarks.TryGetValue((name, side), out var known))
            return known.Marker;
        var marker = new SceneObject($"{name} landmark");
        spot(Skeleton.Anatomy).Pin(marker, Skeleton, side);
        landmarks[(name, side)] = (marker, spot);
        return marker;
    }

    private void Refit(Anatomy anatomy)
    {
        Skeleton.Fit(anatomy);
        foreach (var ((_, side), (marker, spot)) in landmarks)
            spot(anatomy).Pin(marker, Skeleton, side);
    }

    private void Dress()
    {
        var wardrobe = new Wardrobe(Looks, Detail);
        var outfit = wardrobe.Worn(TopLayer, WearsBottom);
        if (IsBarefoot)
            outfit = outfit with { Shoes = null };
        wardrobe.Bake(outfit);
        (Body.Mesh, Body.ShadowMesh) = (wardrobe.SkinUnder(outfit), wardrobe.Shadow);
        Fingernails.Mesh = wardrobe.NailsOf(Digits.Fingers);
        Toenails.Mesh = outfit.Shoes is null ? wardrobe.NailsOf(Digits.Toes) : null;
        Wear(Top, outfit.Top, under: null);
        Wear(Bottom, outfit.Bottom, under: outfit.Top);
        Wear(Shoes, outfit.Shoes, under: null);

        void Wear(SkinnedRenderer part, Garment? garment, Garment? under)
        {
            part.Mesh = wardrobe.MeshOf(garment, under);
            if (garment is not null)
                ClothShader.Dye(
                    part.Material,
                    Skeleton.Anatomy,
                    garment,
                    garment.Colorways[Looks.Pick(garment.Colorways.Count, garment.Set)]
                );
        }
    }
}
