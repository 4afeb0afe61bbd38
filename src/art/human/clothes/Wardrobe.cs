/*
 * Turns a person's looks into an outfit, and the outfit into skinned meshes at one level of
 * detail. Worn settles the garments first; SkinUnder and MeshOf then pass through Layer, which
 * trims a mesh by what the garments above it hide and binds it to the skeleton. Results are kept
 * in Bakery under text keys, so a key has to name whatever changes its mesh. Bake discards what it
 * makes and only fills that store, so later calls gain from it when they pass the same garments.
 */
namespace Velmora.Art;

/// <summary>Picks the garments that a person wears, and cuts away from each layer what the next one hides.</summary>
internal sealed class Wardrobe(HumanLooks looks, HumanDetail detail)
{
    private readonly Anatomy anatomy = Anatomy.Of(looks.IsMale);
    private readonly Tailor tailor = new(Anatomy.Of(looks.IsMale));

    private BodyMeshes Body => new(anatomy, detail == HumanDetail.Face ? HumanDetail.Treatment : detail);

    /// <summary>
    /// The key has to hold every look that the factory reads. CasualShoes reads looks.Bottom, which
    /// is already in it; a new look used here must be added, or people would share the wrong
    /// outfit.
    /// </summary>
    private Outfit Costume =>
        Bakery.Keep(
            $"outfit {anatomy} {looks.Costume} {looks.Top} {looks.Bottom}",
            () =>
                looks.Costume switch
                {
                    Art.Costume.Vip => looks.IsMale ? Costumes.DinnerSuit(tailor) : Matching(Costumes.Gown(tailor)),
                    Art.Costume.Cleaning => Matching(Costumes.Overalls(tailor)),
                    Art.Costume.Staff => Costumes.Uniform(tailor),
                    Art.Costume.Robe => Matching(Costumes.Robe(tailor)),
                    Art.Costume.Towel => Costumes.Towel(tailor),
                    _ => new(Tops.Of(tailor, looks.Top), Bottoms.Of(tailor, looks.Bottom), CasualShoes()),
                }
        );

    public SkinnedMesh? Shadow =>
        detail == HumanDetail.Salon
            ? null
            : Bakery.Keep($"shadow {anatomy} {detail}", () => new SkinWeights(anatomy, Binding.Skin).Bind(Body.Shadow));

    public Outfit Worn(TopLayer layer, bool wearsBottom)
    {
        var costume = Costume;
        var top =
            layer == TopLayer.Clothes ? costume.Top
            : looks.IsMale ? null
            : layer == TopLayer.Swimwear ? Swimwear.Top(tailor, looks.SwimTop % HumanLooks.SwimwearCount)
            : Swimwear.Halter(tailor, looks.SwimTop % HumanLooks.SwimwearCount);
        // A top with a skirt hem takes the place of any bottom, even when wearsBottom is true.
        // Otherwise the swim shorts fill in, both when the bottom is off and when the costume has
        // none, so nobody is left without cover.
        var bottom = top?.SkirtHem is not null
            ? null
            : (wearsBottom ? costume.Bottom : null)
                ?? Swimwear.Shorts(tailor, looks.SwimBottom % HumanLooks.SwimwearCount);
        return new(top, bottom, wearsBottom ? costume.Shoes : null);
    }

    /// <summary>The skin that an outfit leaves bare.</summary>
    public SkinnedMesh SkinUnder(Outfit outfit) =>
        Layer($"skin {detail}", () => Body.Skin, Binding.Skin, outfit.Top, outfit.Bottom, outfit.Shoes);

    /// <summary>What shows of a garment under another.</summary>
    public SkinnedMesh? MeshOf(Garment? garment, Garment? under = null)
    {
        // Garments come in just two grades, so the key holds this flag and not the detail, and the
        // finer levels share one mesh. Garments of different shape need different names, since the
        // name is all that tells them apart here.
        bool isCoarse = detail == HumanDetail.Salon;
        return garment is null
            ? null
            : Layer(
                $"{garment.Name} {isCoarse}",
                () => new GarmentMeshes(anatomy, garment, isCoarse).Mesh,
                garment.Binding,
                under
            );
    }

    public SkinnedMesh? NailsOf(IReadOnlyList<Digit> digits)
    {
        // The first digit decides for the whole list whether these are toes or fingers, and it
        // alone stands for the list in the key. The list must therefore not be empty, nor mix the
        // two, and lists that start alike must be alike.
        bool isCloseUp = detail == (digits[0].IsToe() ? HumanDetail.Feet : HumanDetail.Hands);
        return detail == HumanDetail.Salon
            ? null
            : Bakery.Keep(
                $"nails {anatomy} {digits[0]} {isCloseUp}",
                () => Nails.OnAll(anatomy, digits, Sides.Both, isCloseUp)
            );
    }

    /// <summary>Makes the meshes of an outfit side by side.</summary>
    public void Bake(Outfit outfit) =>
        Parallel.Invoke(
            Cores.Shared,
            () => (_, _) = (SkinUnder(outfit), Shadow),
            () => MeshOf(outfit.Top),
            () => MeshOf(outfit.Bottom, outfit.Top),
            () => MeshOf(outfit.Shoes)
        );

    /// <summary>
    /// Puts the pieces of a costume in one set. The garments passed in stay unchanged, and a
    /// missing piece stays missing.
    /// </summary>
    private static Outfit Matching(Outfit outfit)
    {
        return new(InSet(outfit.Top), InSet(outfit.Bottom), InSet(outfit.Shoes));

        static Garment? InSet(Garment? garment) => garment is null ? null : garment with { Set = "costume" };
    }

    private Garment CasualShoes() =>
        !looks.IsMale && looks.Bottom == 1
            ? Footwear.Pumps(tailor, "pumps", [new(0xF2647E, 0xFFFAF2, 0xD9A06C), new(0xFFC247, 0xFFFAF2, 0xD9A06C)])
            : Footwear.Trainers(tailor);

    // Every person wears their own mix of garments, so the layers are kept only while someone wears them.
    private SkinnedMesh Layer(string name, Func<Mesh> whole, Binding binding, params Garment?[] above) =>
        Bakery.KeepWhileUsed(
            $"{name} {anatomy} under {string.Join(", ", above.Select(garment => garment?.Name))}",
            () =>
                new SkinWeights(anatomy, binding).Bind(
                    above.OfType<Garment>().Aggregate(whole(), (mesh, garment) => mesh.Outside(garment.Hides))
                )
        );
}
