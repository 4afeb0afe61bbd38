/*
 * Assembles complete outfits, from gown to towel, as a top, a bottom and shoes, any of which may
 * be null. Each method shapes a form with the tailor, cuts it with a cover that is negative where
 * there is cloth, and then lays panels and braids over it. Collars, belts and bows are traced on a
 * form, so changing the form moves them too. Legs come from Bottoms.Trousers and shoes from
 * Footwear, while WrapCollar serves both the tunic and the robe.
 */
using static Velmora.Art.Tailor;

namespace Velmora.Art;

/// <summary>A whole outfit. A top with a skirt of its own has no bottom, and a man's towel has no top.</summary>
internal sealed record Outfit(Garment? Top, Garment? Bottom, Garment? Shoes);

/// <summary>The outfits that are not put together from casual clothes.</summary>
internal static class Costumes
{
    private const int White = 0xFFFAF2;
    private const int Gold = 0xFFCF5C;

    /// <summary>
    /// The accent is 0 because the robe, slippers and towel use just main and trim; a part in
    /// accent yarn would come out black.
    /// </summary>
    private static readonly Colorway[] Towelling =
    [
        new(White, 0xF58FAE, 0),
        new(White, 0x55C6C0, 0),
        new(White, 0xB58CE8, 0),
    ];
    private static readonly Colorway[] MensTowelling =
    [
        new(White, 0x4F9AE8, 0),
        new(White, 0x3FB5A8, 0),
        new(White, 0x8F7BE0, 0),
    ];

    public static Outfit Gown(Tailor tailor)
    {
        // A little above the knee: a hem at the joint itself is crossed by the knee when it folds.
        const float Hem = 0.49f;
        // Bodice and skirt share this array, so one index gives the same satin in both.
        Colorway[] satins = [new(0xD9366E, Gold, White), new(0x7A4BD1, Gold, White), new(0x14A08F, Gold, White)];
        // The bodice goes down to 1.02 and the skirt up to 1.045, so they overlap by 0.025. The
        // belt at 1.035, reaching 0.02 each way, spans 1.015 to 1.055 and hides both edges; move
        // one of these heights and the others must follow.
        var bodice = tailor.Fitted(0.007f);
        // The path ends at the front, at t = 1. Nine pearls step back from there by 0.075 to t =
        // 0.4, and each is mirrored. The end lies 0.006 off the middle, about one pearl radius, so
        // the front two just meet.
        var pearls = tailor.RoundNeck(tailor.Fitted(0.002f), new(0.006f, 1.345f), wider: -0.01f);
        return new(
            new(
                "gown's bodice",
                bodice,
                All(Above(1.02f), tailor.Neckline(0.115f, 0.09f, wider: 0.018f), tailor.Armholes())
            )
            {
                Print = Print.Sequins,
                Braids =
                [
                    new(Around(bodice, 1.035f), 0.02f, 0.006f, Yarn.Trim),
                    .. Bow(tailor.Skirted(bodice, Hem, 0, 0), new(0.05f, 1.035f), 0.04f, tails: 0.07f, Yarn.Trim),
                    .. Enumerable
                        .Range(0, 9)
                        .SelectMany(i =>
                            Braid.Button(pearls(1 - i * 0.075f), 0.0062f, Yarn.Accent, roundness: 1).Paired()
                        ),
                ],
                Colorways = satins,
            },
            new("gown's skirt", tailor.Skirted(tailor.Fitted(0.005f), Hem, flare: 0.085f, folds: 11), Below(1.045f))
            {
                // The form, the trim band and this property all take their height from Hem, which
                // keeps the closed end of the skirt and its binding in step.
                SkirtHem = Hem,
                Print = Print.Sequins,
                Panels = [Panel.Band(Hem + 0.006f, Hem + 0.04f, Yarn.Trim)],
                Colorways = satins,
            },
            Footwear.Pumps(tailor, "gold pumps", [new(Gold, White, 0xD99A3D)])
        );
    }

    public static Outfit DinnerSuit(Tailor tailor)
    {
        Colorway[] velvets = [new(0x6A3FA8, Gold, White), new(0xA82F55, Gold, White), new(0x2F4A9E, Gold, White)];
        // Lapels, bow tie, buttons and pocket edge are all laid on this form. The lapels' half
        // width swells from 0.009 at the ends to 0.022 halfway, and as boldness is judged at the
        // halfway point they also show on the coarse mesh.
        var form = tailor.Shirt(0.011f, flare: 0.003f);
        return new(
            new("dinner jacket", form, All(Above(0.89f), tailor.Neckline(0.045f), tailor.Sleeves(0.475f)))
            {
                // Piping is trim by default, which is gold here and would outline every hem of the
                // jacket.
                Piping = Yarn.Main,
                Panels = [Panel.Wedge(1.11f, 0.28f, Yarn.Accent), new(Yarn.Accent, tailor.Cuffs(0.45f))],
                Braids =
                [
                    .. new Braid(
                        tailor.RoundNeck(form, new(0.002f, 1.11f), wider: 0.008f),
                        t => 0.009f + 0.013f * Maths.Sin(180 * t),
                        0.005f,
                        Yarn.Trim
                    ).Paired(),
                    .. Bow(form, new(0, 1.365f), 0.034f, tails: 0, Yarn.Main),
                    .. Buttons(form, 1.3f, 1.21f, 3, Yarn.Main, 0.004f),
                    .. Buttons(form, 1.07f, 1.01f, 2, Yarn.Trim, 0.009f),
                    new(OnFront(form, new(-0.13f, 1.26f), new(-0.1f, 1.262f)), 0.007f, 0.004f, Yarn.Accent),
                ],
                Colorways = velvets,
            },
            Bottoms.Trousers(tailor, "dress trousers", 0.79f, [new(0x40365C, Gold, Gold)]) with
            {
                Piping = Yarn.Main,
                Panels = [Panel.SideStripe(0.005f, Yarn.Trim)],
            },
            Footwear.Pumps(tailor, "dress shoes", [new(0x4A2F40, Gold, 0x8A5A44)])
        );
    }

    public static Outfit Overalls(Tailor tailor)
    {
        // On the top, main is the shirt and trim is the cloth of the overalls. The legs therefore
        // take each drill's trim as their main: 0x4F86D9 for the first.
        Colorway[] drills = [new(0xFFB84D, 0x4F86D9, Gold), new(0xFF8F8F, 0x35A79C, Gold)];
        var form = tailor.Shirt(0.008f);
        // The last two fields are both negative just where X lies between -0.085 and 0.085; at X =
        // 0.1 the first gives 0.015, which is outside. Nothing tests Z, so the back gets a bib as
        // well.
        Panel bib = new(Yarn.Trim, Below(1.27f), p => p.X - 0.085f, p => -p.X - 0.085f);
        // Runs from the chest at t = 0 over the shoulder to the back. The middle control points
        // pull the curve up and outwards, and Project brings each point back to the shirt. Both
        // ends aim at a height of 1.265, just under the bib's top at 1.27, and strap(0) also
        // places the button.
        Func<float, Vector3> strap = t =>
            form.Project(
                Strand.Bezier(
                    new(0.066f, 1.265f, 0.12f),
                    new(0.12f, 1.48f, 0.08f),
                    new(0.12f, 1.48f, -0.14f),
                    new(0.06f, 1.265f, -0.11f),
                    t
                ),
                0.004f
            );
        return new(
            new("overalls' bib", form, All(Above(tailor.TopHem), tailor.Neckline(0.06f), tailor.Sleeves(0.17f)))
            {
                Piping = Yarn.Trim,
                Panels = [new(Yarn.Trim, Below(1.08f)), bib],
                Braids =
                [
                    .. new Braid(strap, 0.015f, 0.004f, Yarn.Trim).Paired(),
                    .. Braid.Button(strap(0) + Vector3.Forward * 0.005f, 0.009f, Yarn.Accent).Paired(),
                    new(
                        OnFront(form, new(-0.04f, 1.19f), new(0, 1.08f), new(0.04f, 1.19f)),
                        0.0025f,
                        0.002f,
                        Yarn.Accent
                    ),
                    new(OnFront(form, new(-0.04f, 1.19f), new(0.04f, 1.19f)), 0.0025f, 0.002f, Yarn.Accent),
                ],
                Colorways = drills,
            },
            Bottoms.Trousers(
                tailor,
                "overalls' legs",
                0.67f,
                [.. drills.Select(drill => new Colorway(drill.Trim, drill.Trim, Gold))]
            ),
            Footwear.Boots(tailor)
        );
    }

    public static Outfit Uniform(Tailor tailor)
    {
        var form = tailor.Shirt(0.009f, flare: 0.008f);
        return new(
            new(
                "tunic",
                form,
                All(Above(0.91f), tailor.Neckline(0.045f), Not(Wedge(1.335f, 0.7f)), tailor.Sleeves(0.18f))
            )
            {
                // The sleeves end at 0.18, so the cuff colour takes up their last 0.025.
                Panels = [new(Yarn.Trim, tailor.Cuffs(0.155f))],
                Braids =
                [
                    .. WrapCollar(tailor, form, _ => 0.01f, 0.004f),
                    new(Around(form, 1.06f), 0.016f, 0.004f, Yarn.Trim),
                    .. Bow(form, new(-0.07f, 1.06f), 0.03f, tails: 0.07f, Yarn.Trim),
                    new(OnFront(form, new(0.075f, 1.29f), new(0.1f, 1.29f)), 0.008f, 0.003f, Yarn.Accent),
                ],
                Colorways = [new(0x55C6C0, White, Gold)],
            },
            Bottoms.Trousers(tailor, "uniform trousers", 0.76f, [new(White, 0x55C6C0, 0)]),
            Footwear.Pumps(tailor, "clogs", [new(White, 0x55C6C0, 0xEDBE8E)])
        );
    }

    public static Outfit Robe(Tailor tailor)
    {
        const float Hem = 0.52f;
        var colorways = tailor.Anatomy.IsMale ? MensTowelling : Towelling;
        var shirt = tailor.Shirt(0.012f, flare: 0.012f);
        // Adding to a distance field moves its surface inwards, so the robe is drawn in around
        // 1.06, the height of its belt and bow.
        var form = tailor.Skirted(
            p => shirt(p) + 0.008f * Distance.Bump(p.Y - 1.06f, 0, 0.035f, 1),
            Hem,
            flare: 0.012f,
            folds: 9
        );
        // The cover has no lower limit, since the form itself ends at the hem; the robe thus fills
        // the top's place and leaves the bottom null.
        return new(
            new("robe", form, All(tailor.Neckline(0.045f), Not(Wedge(1.315f, 0.55f)), tailor.Sleeves(0.42f)))
            {
                SkirtHem = Hem,
                Print = Print.Terry,
                Panels = [Panel.Band(Hem + 0.006f, Hem + 0.034f, Yarn.Trim)],
                Braids =
                [
                    .. WrapCollar(tailor, form, t => 0.016f + 0.009f * Maths.Sin(180 * t), 0.011f),
                    .. tailor.TurnedCuffs(form, 0.405f, 0.022f, Yarn.Trim),
                    new(Around(form, 1.06f), 0.019f, 0.009f, Yarn.Trim),
                    .. Bow(form, new(0, 1.06f), 0.05f, tails: 0.15f, Yarn.Trim),
                ],
                Colorways = colorways,
            },
            null,
            Footwear.Slippers(tailor, colorways)
        );
    }

    public static Outfit Towel(Tailor tailor)
    {
        bool isMale = tailor.Anatomy.IsMale;
        float top = isMale ? 1.035f : 1.315f,
            hem = isMale ? 0.54f : 0.6f;
        var form = tailor.Skirted(
            isMale ? tailor.Fitted(0.01f) : tailor.Shirt(0.008f, flare: 0),
            hem,
            flare: 0,
            folds: 7
        );
        // Negative below the upper edge. A woman's towel dips behind: the edge is at 1.315 in
        // front, where Z is 0.075 or more, and at 1.24 from Z = -0.01 backwards. The factor 0.8
        // flattens the field but leaves its zero, the edge, in place.
        Field underArms = p => (p.Y - top + (isMale ? 0 : 0.075f * Maths.SmoothStep(0.075f, -0.01f, p.Z))) * 0.8f;
        // The second field keeps cloth off the arms: above 1.06 it allows just the trunk, within
        // 0.175 of the middle. At X = 0.3, Y = 1.2 it gives 0.125, so no cloth; at Y = 0.8 it is
        // negative. A man's towel ends at 1.035, so this never trims it.
        var wrap = new Garment("towel", form, All(underArms, p => MathF.Min(MathF.Abs(p.X) - 0.175f, p.Y - 1.06f)))
        {
            SkirtHem = hem,
            Print = Print.Terry,
            Panels =
            [
                Panel.Band(hem + 0.04f, hem + 0.07f, Yarn.Trim),
                Panel.Band(hem + 0.085f, hem + 0.098f, Yarn.Trim),
            ],
            Braids =
            [
                new(
                    OnFront(form, new(0.06f, top - 0.015f), new(0.07f, 0.9f), new(0.11f, hem + 0.02f)),
                    0.006f,
                    0.005f,
                    Yarn.Trim
                ),
                new(
                    OnFront(form, new(0.06f, top - 0.012f), new(0.035f, top - 0.05f)),
                    t => 0.02f - 0.008f * t,
                    0.011f,
                    Yarn.Main
                ),
            ],
            Colorways = isMale ? MensTowelling : Towelling,
        };
        return isMale ? new(null, wrap, null) : new(wrap, null, null);
    }

    // One edge ends where the two meet; the other goes on over it to the belt.
    private static Braid[] WrapCollar(Tailor tailor, Field form, Func<float, float> halfWidth, float halfThickness)
    {
        var edge = tailor.RoundNeck(form, new(0, 1.305f), wider: 0.006f);
        var overlap = OnFront(form, new(0, 1.305f), new(-0.055f, 1.21f), new(-0.07f, 1.07f));
        // The first braid spends 0.55 of its path on the neck and the rest on the overlap, which
        // starts at the point where the edge ends, so there is no jump. The mirrored one scales t
        // by 0.55 to have the same width at the same place round the neck. The factor 1.2 makes
        // the first stand higher where they cross.
        return
        [
            new(
                t => t < 0.55f ? edge(t / 0.55f) : overlap((t - 0.55f) / 0.45f),
                halfWidth,
                halfThickness * 1.2f,
                Yarn.Trim
            ),
            new(t => Side.Left.Mirror(edge(t)), t => halfWidth(t * 0.55f), halfThickness, Yarn.Trim),
        ];
    }
}
