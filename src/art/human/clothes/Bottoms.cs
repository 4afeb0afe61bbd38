/*
 * Makes the garments for the lower body, each as a form from the tailor plus a cover that says
 * where cloth lies. Of picks a casual pair by index, while Trousers is the plain base that jeans,
 * joggers and several costumes start from and extend with a record copy. Braids are laid on a
 * form, so the form has to exist before TurnUps or Pockets can run.
 */
using static Velmora.Art.Tailor;

namespace Velmora.Art;

/// <summary>The casual bottoms.</summary>
internal static class Bottoms
{
    private const int White = 0xFFFAF2;

    /// <summary>
    /// Index 1 depends on the sex; any value other than 0 and 1, negative ones included, gives
    /// shorts, so no index throws.
    /// </summary>
    public static Garment Of(Tailor tailor, int index) =>
        index switch
        {
            0 => Jeans(tailor),
            1 => tailor.Anatomy.IsMale ? Joggers(tailor) : PleatedSkirt(tailor),
            _ => Shorts(tailor),
        };

    /// <summary>Plain trousers of some length, for a costume.</summary>
    public static Garment Trousers(Tailor tailor, string name, float length, IReadOnlyList<Colorway> colorways) =>
        new(
            name,
            tailor.Trousers(thigh: 0.076f, ankle: tailor.Anatomy.IsMale ? 0.046f : 0.038f),
            All(Below(tailor.Waist), Legs(length))
        )
        {
            Colorways = colorways,
        };

    private static Garment Jeans(Tailor tailor)
    {
        float length = tailor.Anatomy.IsMale ? 0.775f : 0.72f;
        var plain = Trousers(
            tailor,
            "jeans",
            length,
            [new(0x5B8AD6, 0xA9C8F5, 0xF2C063), new(0x44609F, 0x8FB0E6, 0xF2C063), new(0x86B4EC, 0xD6E8FF, 0xF2C063)]
        );
        // The turn-up is centred 0.014 short of the leg's length and reaches 0.018 each way: for a
        // man 0.743 to 0.779 against a length of 0.775, so it wraps the hem.
        return plain with { Braids = [.. TurnUps(plain.Form, length - 0.014f, 0.018f), .. Pockets(plain.Form)] };
    }

    private static Garment Joggers(Tailor tailor) =>
        Trousers(
            tailor,
            "joggers",
            0.765f,
            [new(0x5A5688, White, White), new(0x2F8F8F, White, White), new(0x8A4F7D, White, White)]
        ) with
        {
            Panels = [Panel.SideStripe(0.012f, Yarn.Trim)],
        };

    private static Garment Shorts(Tailor tailor)
    {
        bool isMale = tailor.Anatomy.IsMale;
        float length = isMale ? 0.34f : 0.24f;
        var form = tailor.Trousers(thigh: isMale ? 0.083f : 0.081f, ankle: 0.055f);
        return new("shorts", form, All(Below(tailor.Waist), Legs(length)))
        {
            Braids = [.. TurnUps(form, length - 0.012f, 0.015f), .. Pockets(form)],
            Colorways =
            [
                new(0xE8C08C, 0xF8E0B8, 0xC2925A),
                new(isMale ? 0x7FA86B : White, isMale ? 0xA9C994 : 0xF9C9C0, 0xD9A06C),
                new(0x4F7FC4, 0xA9C8F5, 0xF2C063),
            ],
        };
    }

    private static Garment PleatedSkirt(Tailor tailor)
    {
        const float Hem = 0.55f;
        return new(
            "pleated skirt",
            tailor.Skirted(tailor.Fitted(0.005f), Hem, flare: 0.05f, folds: 14),
            Below(tailor.Waist)
        )
        {
            // This must be the same height that shaped the form, as it also selects the skirt
            // binding and tells the mesh where the dark underside is.
            SkirtHem = Hem,
            Panels = [Panel.Band(Hem + 0.03f, Hem + 0.052f, Yarn.Trim)],
            Colorways = [new(0x4A66B8, White, White), new(0x6F5AC2, White, White), new(0x35A79C, White, White)],
        };
    }

    /// <summary>
    /// Both half widths in use, 0.015 and 0.018, would count as bold by default. Turning that off
    /// keeps turn-ups out of the coarse mesh, and Paired copies the setting to the other leg.
    /// </summary>
    private static Braid[] TurnUps(Field form, float at, float halfWidth) =>
        new Braid(Ring(form, Anatomy.Hip + Anatomy.AlongLeg * at, Anatomy.AlongLeg), halfWidth, 0.004f, Yarn.Trim)
        {
            IsBold = false,
        }.Paired();

    private static Braid[] Pockets(Field form) =>
        new Braid(
            OnFront(form, new(0.075f, 0.95f), new(0.08f, 0.885f), new(0.14f, 0.88f)),
            0.002f,
            0.0015f,
            Yarn.Accent
        ).Paired();
}
