/*
 * Makes the casual tops, four for each sex, with Of as the way in. Each one hangs from
 * Tailor.Shirt and is cut by All, which keeps cloth only where the hem, the neckline and the
 * sleeves or armholes are all negative. Panels then change the yarn of parts of that cloth, and
 * braids add collars, plackets, buttons and cords. Braids are traced on the garment's own form, so
 * they follow it when its ease or flare changes, but their heights are set by hand and must move
 * with the neckline.
 */
using static Velmora.Art.Tailor;

namespace Velmora.Art;

/// <summary>The casual tops.</summary>
internal static class Tops
{
    private const int White = 0xFFFAF2;

    /// <summary>
    /// Any index other than 0, 1 or 2 gives the fourth top, so no index fails.
    /// </summary>
    public static Garment Of(Tailor tailor, int index) =>
        (tailor.Anatomy.IsMale, index) switch
        {
            (false, 0) => StripedTee(tailor),
            (false, 1) => Blouse(tailor),
            (false, 2) => Camisole(tailor),
            (false, _) => Cardigan(tailor),
            (true, 0) => Polo(tailor),
            (true, 1) => HolidayShirt(tailor),
            (true, 2) => Hoodie(tailor),
            (true, _) => CheckedShirt(tailor),
        };

    private static Garment StripedTee(Tailor tailor) =>
        new(
            "striped tee",
            tailor.Shirt(0.007f),
            All(Above(tailor.TopHem), tailor.Neckline(0.08f, wider: 0.008f), tailor.Sleeves(0.16f))
        )
        {
            Print = Print.Stripes,
            Colorways = [new(White, 0xF2647E, 0xF2647E), new(White, 0x4F7FD9, 0x4F7FD9), new(0xFFD45E, White, White)],
        };

    private static Garment Blouse(Tailor tailor)
    {
        // The puff swells the sleeve around 0.085 down the arm and has faded by the cut at 0.16.
        // Shirt applies it only out towards the arms, so the chest keeps its shape.
        var form = tailor.Shirt(0.007f, puff: 0.014f);
        return new("blouse", form, All(Above(tailor.TopHem), tailor.Neckline(0.06f), tailor.Sleeves(0.16f)))
        {
            // The collar's path runs from the nape at t = 0 to the chest at t = 1, so its half
            // width doubles from 0.012 to 0.024 at the front. The five buttons sit (1.3 - 1.02) /
            // 4 = 0.07 apart.
            Print = Print.Dots,
            Braids =
            [
                .. new Braid(
                    tailor.RoundNeck(form, new(0.024f, 1.352f), wider: 0.008f),
                    t => 0.012f + 0.012f * t,
                    0.004f,
                    Yarn.Trim
                ).Paired(),
                .. Buttons(form, 1.3f, 1.02f, 5, Yarn.Trim),
            ],
            Colorways = [new(0xFF7F8F, White, White), new(0x4FC3BC, White, White), new(0xA984E6, White, 0xFFF0B8)],
        };
    }

    private static Garment Camisole(Tailor tailor)
    {
        // No flare, since Armholes takes the sleeves off. The neckline dips to 1.435 - 0.105 =
        // 1.33 in front, and the bow sits 12 mm below that edge.
        var form = tailor.Shirt(0.006f, flare: 0);
        return new(
            "camisole",
            form,
            All(Above(tailor.TopHem), tailor.Neckline(0.105f, 0.07f, wider: 0.01f), tailor.Armholes())
        )
        {
            Print = Print.Flowers,
            Braids = [.. Bow(form, new(0, 1.318f), 0.026f, tails: 0.035f, Yarn.Trim)],
            Colorways =
            [
                new(0xFFC247, White, 0xFF7F8F),
                new(0x7CB8F5, White, 0xFFE070),
                new(0xF78FB8, White, 0xFFE070),
            ],
        };
    }

    private static Garment Cardigan(Tailor tailor)
    {
        var form = tailor.Shirt(0.009f, flare: 0.003f);
        return new("cardigan", form, All(Above(tailor.TopHem), tailor.Neckline(0.07f), tailor.Sleeves(0.46f)))
        {
            // The wedge only recolours the chest, as if another top showed beneath; nothing is cut
            // open. Its point, the end of the neck braid and the start of the placket all meet at
            // 1.2 and have to move together. The cuffs start at 0.42 and the sleeves end at 0.46,
            // which leaves a 40 mm band.
            Print = Print.Knit,
            Panels =
            [
                Panel.Wedge(1.2f, 0.34f, Yarn.Accent),
                new(Yarn.Trim, Below(tailor.TopHem + 0.035f)),
                new(Yarn.Trim, tailor.Cuffs(0.42f)),
            ],
            Braids =
            [
                .. new Braid(tailor.RoundNeck(form, new(0, 1.2f), wider: 0.004f), 0.011f, 0.004f, Yarn.Trim).Paired(),
                new(OnFront(form, new(0, 1.2f), new(0, tailor.TopHem + 0.012f)), 0.011f, 0.003f, Yarn.Trim),
                .. Buttons(form, 1.185f, 1.01f, 4, Yarn.Accent),
            ],
            Colorways =
            [
                new(0xC4A0F0, 0xA27CDC, White),
                new(0x7FD8B4, 0x4DB893, White),
                new(0xFFA878, 0xF08454, White),
            ],
        };
    }

    private static Garment Polo(Tailor tailor)
    {
        var form = tailor.Shirt(0.008f);
        return new("polo", form, All(Above(tailor.TopHem), tailor.Neckline(0.06f), tailor.Sleeves(0.17f)))
        {
            // The two bands share the edge at 1.17, so they meet with no main yarn between them.
            Panels = [Panel.Band(1.17f, 1.2f, Yarn.Trim), Panel.Band(1.12f, 1.17f, Yarn.Accent)],
            Braids =
            [
                .. Collar(tailor, form, Yarn.Trim),
                new(OnFront(form, new(0, 1.365f), new(0, 1.28f)), 0.011f, 0.003f, Yarn.Trim),
                .. Buttons(form, 1.335f, 1.29f, 2, Yarn.Accent, 0.005f),
            ],
            Colorways =
            [
                new(0x3FBDB4, White, 0x2F5F9E),
                new(0xFF7F6E, White, 0xFFD45E),
                new(0x8F7BE0, White, 0xFF9FB8),
            ],
        };
    }

    private static Garment HolidayShirt(Tailor tailor)
    {
        // Unlike the cardigan's panel, Not(Wedge) removes cloth: it opens a notch from 1.32 up to
        // the neckline at 1.385, where it is 0.065 * 0.6 = 0.039 wide to each side.
        var form = tailor.Shirt(0.01f, flare: 0.012f);
        return new(
            "holiday shirt",
            form,
            All(Above(tailor.TopHem), tailor.Neckline(0.05f), Not(Wedge(1.32f, 0.6f)), tailor.Sleeves(0.19f))
        )
        {
            // Sin takes degrees, so the collar is 0.013 in half width at both ends and widest,
            // 0.024, where t * t = 0.5, about 0.7 of the way to the chest.
            Print = Print.Flowers,
            Piping = Yarn.Main,
            Braids =
            [
                .. new Braid(
                    tailor.RoundNeck(form, new(0.014f, 1.315f), wider: 0.006f),
                    t => 0.013f + 0.011f * Maths.Sin(180 * t * t),
                    0.005f,
                    Yarn.Trim
                ).Paired(),
                .. Buttons(form, 1.27f, 1, 5, Yarn.Trim, 0.006f),
            ],
            Colorways =
            [
                new(0xFF6F61, White, 0xFFD45E),
                new(0x36A9E0, White, 0xFFD45E),
                new(0x3DBB8A, White, 0xFF9FB8),
            ],
        };
    }

    private static Garment Hoodie(Tailor tailor)
    {
        var form = tailor.Shirt(0.012f, flare: 0.002f);
        // A trapezium on the front, 0.11 to each side at its foot and 0.11 - 0.4 * 0.115 = 0.064
        // at its top. The sides are two separate edges, because Panel cuts along one at a time and
        // so keeps the corners sharp.
        Panel pouch = new(
            Yarn.Trim,
            Above(0.985f),
            Below(1.1f),
            p => -p.Z,
            p => p.X - 0.11f + 0.4f * (p.Y - 0.985f),
            p => -p.X - 0.11f + 0.4f * (p.Y - 0.985f)
        );
        return new("hoodie", form, All(Above(tailor.TopHem), tailor.Neckline(0.055f), tailor.Sleeves(0.47f)))
        {
            // The thick braid stands in for a hood: its half width falls from 0.036 at the nape to
            // 0.013 at the throat. The thin pair below are its cords.
            Panels = [new(Yarn.Trim, Below(tailor.TopHem + 0.025f)), new(Yarn.Trim, tailor.Cuffs(0.425f)), pouch],
            Braids =
            [
                .. new Braid(
                    tailor.RoundNeck(form, new(0.004f, 1.355f), wider: 0.012f),
                    t => Maths.Lerp(0.036f, 0.013f, t),
                    0.018f,
                    Yarn.Trim
                ).Paired(),
                .. new Braid(
                    OnFront(form, new(0.03f, 1.35f), new(0.036f, 1.24f)),
                    0.004f,
                    0.004f,
                    Yarn.Accent
                ).Paired(),
            ],
            Colorways =
            [
                new(0xFFC247, 0xF5A52E, White),
                new(0x6FA8F0, 0x4F86D9, White),
                new(0xF2788F, 0xDB5A78, White),
            ],
        };
    }

    private static Garment CheckedShirt(Tailor tailor)
    {
        var form = tailor.Shirt(0.008f);
        return new("checked shirt", form, All(Above(tailor.TopHem), tailor.Neckline(0.06f), tailor.Sleeves(0.36f)))
        {
            // The turned cuffs reach from 0.325 to 0.365 along the arm, and so cover the sleeve's
            // cut end at 0.36. Change the two lengths together.
            Print = Print.Check,
            Piping = Yarn.Accent,
            Braids =
            [
                .. Collar(tailor, form, Yarn.Accent),
                .. tailor.TurnedCuffs(form, 0.345f, 0.02f, Yarn.Accent),
                new(OnFront(form, new(0, 1.365f), new(0, tailor.TopHem + 0.012f)), 0.0085f, 0.003f, Yarn.Accent),
                .. Buttons(form, 1.32f, 1.01f, 5, Yarn.Trim, 0.005f),
            ],
            Colorways =
            [
                new(0xF2766E, White, 0xC2455A),
                new(0x86D0B0, White, 0x35917E),
                new(0x9CC2F7, White, 0x4F74C9),
            ],
        };
    }

    /// <summary>
    /// RoundNeck projects the path onto the form it is given, so pass the shirt's own form, or the
    /// collar will sink in or float.
    /// </summary>
    private static Braid[] Collar(Tailor tailor, Field form, Yarn yarn) =>
        new Braid(
            tailor.RoundNeck(form, new(0.03f, 1.352f), wider: 0.004f),
            t => 0.014f + 0.006f * t,
            0.007f,
            yarn
        ).Paired();
}
