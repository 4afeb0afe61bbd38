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
        return new("trainers", form, p => p.Y - 0.078f - 0.2f * p.Z)
        {
            IsFootwear = true,
            Panels = [(Below(0.02f), Yarn.Trim), (p => anatomy.OnFoot(0, 0, 135).Z - p.Z, Yarn.Trim)],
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
        float vamp = tailor.Anatomy.IsMale ? 45 : 85;
        float throat = tailor.Anatomy.OnFoot(0, 0, vamp).Z;
        return new(name, form, p => Distance.Union(p.Y - 0.05f + 0.12f * MathF.Max(p.Z, 0), throat - p.Z, 0.02f))
        {
            IsFootwear = true,
            Panels = [(Below(0.009f), Yarn.Accent)],
            Braids = [Braid.Button(OnTop(form, tailor.Anatomy.OnFoot(0, 0, vamp + 22)), 0.011f, Yarn.Trim)],
            Colorways = colorways,
        };
    }

    public static Garment Slippers(Tailor tailor, IReadOnlyList<Colorway> colorways)
    {
        var form = tailor.Shoe(0.008f);
        float throat = tailor.Anatomy.OnFoot(0, 0, 58).Z;
        return new("slippers", form, p => Distance.Union(p.Y - 0.026f, throat - p.Z, 0.02f))
        {
            IsFootwear = true,
            Print = Print.Terry,
            Panels = [(Below(0.013f), Yarn.Trim)],
            Braids = tailor.Anatomy.IsMale
                ? []
                : [Braid.Button(OnTop(form, tailor.Anatomy.OnFoot(0, 0, 100)), 0.02f, Yarn.Trim, roundness: 0.9f)],
            Colorways = colorways,
        };
    }

    public static Garment Boots(Tailor tailor) =>
        new("boots", tailor.Shoe(0.01f), Below(0.23f))
        {
            IsFootwear = true,
            Panels = [(Below(0.02f), Yarn.Accent), (Above(0.2f), Yarn.Trim)],
            Colorways = [new(0xFFCB3D, White, 0xE09A2E)],
        };

    private static Vector3 OnTop(Field form, Vector3 at) => form.March(at with { Y = 0.12f }, Vector3.Down, 0.12f);
}
