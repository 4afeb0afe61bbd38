namespace Velmora.Art;

/// <summary>
/// A rigged, dressed person standing on its object's origin and facing +z. Changing the looks or the clothes bakes
/// whatever is missing there and then; <see cref="Bake"/> does that ahead of time.
/// </summary>
public sealed class Human : Component
{
    private Human(SceneObject figure, HumanLooks looks, HumanDetail detail)
    {
        Detail = detail;
        Skeleton = new(figure, Anatomy.Of(looks.IsMale));
        Skeleton.Strike(BodyPose.Standing());
        Body = AddPart("Body", new() { Finish = Finish.Skin });
        Top = AddPart("Top", new() { Finish = Finish.Cloth });
        Bottom = AddPart("Bottom", new() { Finish = Finish.Cloth });
        Shoes = AddPart("Shoes", new() { Finish = Finish.Cloth });
        Head = Head.AddTo(Skeleton[Bone.Head], Head.DetailFor(detail), HeadLook.Of(looks));
        Looks = looks;
    }

    /// <summary>How finely it is modelled.</summary>
    public HumanDetail Detail { get; }

    /// <summary>Its bones.</summary>
    public Skeleton Skeleton { get; }

    /// <summary>Its head, with the face.</summary>
    public Head Head { get; }

    /// <summary>The skin from the neck down. Its material's colour is the skin's.</summary>
    public SkinnedRenderer Body { get; }

    /// <summary>What is worn above the waist.</summary>
    public SkinnedRenderer Top { get; }

    /// <summary>What is worn below the waist.</summary>
    public SkinnedRenderer Bottom { get; }

    /// <summary>What is worn on the feet.</summary>
    public SkinnedRenderer Shoes { get; }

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
                Skeleton.Fit(Anatomy.Of(value.IsMale));
            Body.Material.Color = value.Skin;
            Head.Look = HeadLook.Of(value);
        }
    }

    /// <summary>What is worn above the waist.</summary>
    public TopLayer TopLayer { get; set; }

    /// <summary>Whether the costume's bottom and shoes are worn; otherwise swim shorts and bare feet.</summary>
    public bool WearsBottom { get; set; } = true;

    /// <summary>Makes an object a person.</summary>
    public static Human AddTo(SceneObject owner, HumanLooks looks, HumanDetail detail = HumanDetail.Treatment) =>
        owner.Add(new Human(owner.Add("Figure"), looks, detail));

    /// <summary>Bakes all that a person of these looks can wear. Any thread may call it.</summary>
    public static void Bake(HumanLooks looks, HumanDetail detail) => AddTo(new SceneObject(), looks, detail);

    private SkinnedRenderer AddPart(string name, Material material) =>
        Skeleton.Armature.Root.Add(name).Add(new SkinnedRenderer { Material = material, Armature = Skeleton.Armature });
}
