/*
 * Makes the shoes, boots and slippers, each as a shoe form from the tailor with a cover that opens
 * it for the foot and panels for the sole. Setting IsFootwear matters: it makes GarmentMeshes
 * sample a small box round one foot with a finer grid and add the mirror image, so braids here are
 * not paired. OpenBehind shapes the opening of pumps and slippers, and OnTop sets laces and
 * buttons on the upper.
 */
using static Velmora.Art.Tailor;

namespace Velmora.Art;

/// <summary>Shoes, boots and slippers. Each is described for the right foot.</summary>
internal static class Footwear
{
    private const int White = 0xFFFAF2;

    public static Garment Trainers(Tailor tailor)
    {
        var form = tailor.Shoe(0.006f);
        var anatomy = tailor.Anatomy;
        // The opening slopes up towards the toes: cloth ends at a height of 0.078 where Z is 0 and
        // at 0.098 where Z is 0.1.
        return new("trainers", form, p => p.Y - 0.078f - 0.2f * p.Z)
        {
            IsFootwear = true,
            Panels = [new(Yarn.Trim, Below(0.02f)), new(Yarn.Trim, p => anatomy.OnFoot(0, 0, 135).Z - p.Z)],
            Braids =
            [
                .. new[] { 58, 76, 94 }.Select(z => new Braid(
                    t => OnTop(form, anatomy.OnFoot(Maths.Lerp(-17, 17, t), 0, z)),
                    0.0035f,
                    0.0025f,
                    Yarn.Trim
                )),
            ],
            Colorways =
            [
                new(0xF2788F, White, White),
                new(0x4FB8D9, White, White),
                new(0xFFC247, White, White),
                new(0x8F7BE0, White, White),
            ],
        };
    }

    public static Garment Pumps(Tailor tailor, string name, IReadOnlyList<Colorway> colorways)
    {
        var form = tailor.Shoe(0.004f);
        // A larger value moves the throat forward and bares more of the foot. The button stays 22
        // in front of it, at 67 or 107.
        float vamp = tailor.Anatomy.IsMale ? 45 : 85;
        float throat = tailor.Anatomy.OnFoot(0, 0, vamp).Z;
        return new(name, form, OpenBehind(throat, p => p.Y - 0.05f + 0.12f * MathF.Max(p.Z, 0)))
        {
            IsFootwear = true,
            Panels = [new(Yarn.Accent, Below(0.009f))],
            Braids = [Braid.Button(OnTop(form, tailor.Anatomy.OnFoot(0, 0, vamp + 22)), 0.011f, Yarn.Trim)],
            Colorways = colorways,
        };
    }

    public static Garment Slippers(Tailor tailor, IReadOnlyList<Colorway> colorways)
    {
        var form = tailor.Shoe(0.008f);
        float throat = tailor.Anatomy.OnFoot(0, 0, 58).Z;
        return new("slippers", form, OpenBehind(throat, Below(0.026f)))
        {
            IsFootwear = true,
            Print = Print.Terry,
            Panels = [new(Yarn.Trim, Below(0.013f))],
            Braids = tailor.Anatomy.IsMale
                ? []
                : [Braid.Button(OnTop(form, tailor.Anatomy.OnFoot(0, 0, 100)), 0.02f, Yarn.Trim, roundness: 0.9f)],
            Colorways = colorways,
        };
    }

    public static Garment Boots(Tailor tailor)
    {
        var shoe = tailor.Shoe(0.01f);
        var ankle = Anatomy.Ankle + Vector3.Back * 0.006f;
        // The shaft runs up from the ankle, against AlongLeg, and widens from 0.04 to 0.068. The
        // cover ends it at 0.245, within the 0.27 top of the box that footwear is meshed in.
        Field form = p =>
            Distance.Union(shoe(p), Distance.Capsule(p, ankle, ankle - Anatomy.AlongLeg * 0.2f, 0.04f, 0.068f), 0.01f);
        return new("boots", form, Below(0.245f))
        {
            IsFootwear = true,
            Panels = [new(Yarn.Accent, Below(0.02f)), new(Yarn.Trim, Above(0.215f))],
            Colorways = [new(0xFFCB3D, White, 0xE09A2E)],
        };
    }

    /// <summary>
    /// Cloth lies wherever either part is negative: below the side line, or in front of the throat
    /// and under 0.11. The blend of 0.02 rounds the corner between them.
    /// </summary>
    private static Field OpenBehind(float throat, Field sides) =>
        p => Distance.Union(sides(p), MathF.Max(throat - p.Z, p.Y - 0.11f), 0.02f);

    /// <summary>
    /// The height passed in is replaced: the search starts at 0.12 and goes straight down, keeping
    /// X and Z, so it meets the upper from outside.
    /// </summary>
    private static Vector3 OnTop(Field form, Vector3 at) => form.March(at with { Y = 0.12f }, Vector3.Down, 0.12f);
}
