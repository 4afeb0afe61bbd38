/*
 * Builds the swim tops, halters and shorts, each from a form to lie on and a cover field that is
 * negative where cloth remains. Wardrobe.Worn chooses between them, and falls back on the shorts
 * when there is neither a skirted top nor a costume bottom to wear. AlwaysCovered describes a
 * region that has to stay inside these cuts, so its bounds and the hems here must change together.
 */
using static Velmora.Art.Tailor;

namespace Velmora.Art;

/// <summary>The least that anybody ever wears: opaque, and full in its cut.</summary>
internal static class Swimwear
{
    private const int White = 0xFFFAF2;
    private const float Ease = 0.004f;
    /// <summary>
    /// The hem of both tops. AlwaysCovered starts the chest at 1.225 - 0.065 = 1.16, so a hem
    /// raised past that would uncover a strip with no skin behind it.
    /// </summary>
    private const float Underbust = 1.135f;

    /// <summary>
    /// Indexed by set, which must be 0 or 1. The tops, the halters and the women's shorts read the
    /// same row, so equal sets share their colours.
    /// </summary>
    private static readonly Colorway[][] WomensSets =
    [
        [new(0xF2649A, White, White), new(0x9A72E6, White, White), new(0xFF8566, White, White)],
        [new(0x2FB8B4, White, White), new(0xF0526E, White, White), new(0x4F8FE8, White, White)],
    ];

    /// <summary>Negative where there is cloth in every outfit. The body has no skin there at all.</summary>
    public static float AlwaysCovered(Anatomy anatomy, Vector3 point)
    {
        var p = Distance.Mirror(point, 0);
        // Stops 20 mm below Tailor.Waist for either sex, and short of the 0.28 or 0.2 that the
        // legs of the shorts reach, which leaves room for their rounded edges.
        float hips = MathF.Max(p.Y - (anatomy.IsMale ? 0.98f : 1.005f), Anatomy.DownLeg(p) - 0.17f);
        float chest = MathF.Max(MathF.Max(MathF.Abs(p.Y - 1.225f) - 0.065f, p.X - 0.105f), 0.02f - p.Z);
        return anatomy.IsMale ? hips : MathF.Min(hips, chest);
    }

    public static Garment Top(Tailor tailor, int set)
    {
        var form = tailor.Fitted(Ease);
        return new(
            $"swim top {set}",
            form,
            All(Above(Underbust), tailor.Neckline(0.1f, 0.08f, wider: 0.008f), tailor.Armholes())
        )
        {
            Print = set == 0 ? Print.Plain : Print.Dots,
            Panels = set == 0 ? [new(Yarn.Trim, Below(Underbust + 0.022f))] : [],
            Braids = set == 0 ? [] : [.. Bow(form, new(0, 1.325f), 0.024f, tails: 0.03f, Yarn.Trim)],
            Set = "swimwear",
            Colorways = WomensSets[set],
        };
    }

    /// <summary>A bib tied behind the neck, which covers the front from the collarbones to below the ribs.</summary>
    public static Garment Halter(Tailor tailor, int set)
    {
        var form = tailor.Fitted(Ease);
        Field frontOnly = p => 0.018f - p.Z;
        // The half width is 0.152 up to 1.245, then shrinks by 0.75 per unit of height: at 1.355
        // it is 0.0695, still wider than the 0.052 where the neck strap lands. The sloping side
        // has a gradient of 1.25, and 0.8 scales that back to a true distance.
        Field narrowing = p => (MathF.Abs(p.X) - 0.152f + 0.75f * MathF.Max(0, p.Y - 1.245f)) * 0.8f;
        return new($"halter {set}", form, All(Above(Underbust), Below(1.362f), frontOnly, narrowing))
        {
            Print = set == 0 ? Print.Plain : Print.Dots,
            Braids = new Braid(
                tailor.RoundNeck(tailor.Fitted(0.001f), new(0.052f, 1.355f), wider: -0.012f),
                0.005f,
                0.003f,
                Yarn.Trim
            ).Paired(),
            Set = "swimwear",
            Colorways = WomensSets[set],
        };
    }

    public static Garment Shorts(Tailor tailor, int set)
    {
        bool isMale = tailor.Anatomy.IsMale;
        // Trunks hang loose from the thigh, while the women's cut follows the smoothed seat at the
        // same ease as the tops.
        var form = isMale ? tailor.Trousers(thigh: 0.083f, ankle: 0.055f) : p => tailor.Seat(p) - Ease;
        Colorway[] trunks =
            set == 0
                ? [new(0x3F8FE8, White, White), new(0xF2685E, White, White), new(0x2FAE9C, White, White)]
                : [new(0xFF9A3D, White, 0xF2566E), new(0x7A6BE0, White, 0xFFD45E), new(0x2FB0D9, White, 0xFFD45E)];
        return new($"swim shorts {set}", form, All(Below(tailor.Waist), Legs(isMale ? 0.28f : 0.2f)))
        {
            Print =
                set == 0 ? Print.Plain
                : isMale ? Print.Flowers
                : Print.Dots,
            Panels =
                set == 0
                    ? [new(Yarn.Trim, Above(tailor.Waist - 0.022f)), Panel.SideStripe(0.009f, Yarn.Trim)]
                    : [new(Yarn.Trim, Above(tailor.Waist - 0.022f))],
            Braids = isMale ? [.. Bow(form, new(0, 0.98f), 0.018f, tails: 0.04f, Yarn.Trim)] : [],
            Set = "swimwear",
            Colorways = isMale ? trunks : WomensSets[set],
        };
    }
}
