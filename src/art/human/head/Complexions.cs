namespace Velmora.Art;

/// <summary>The colours that people come in.</summary>
public static class Complexions
{
    /// <summary>Skin, from fair to deep.</summary>
    public static IReadOnlyList<Color> SkinTones { get; } =
        Colors(0xFAD2B8, 0xF7C3A0, 0xEBB58E, 0xD7A37A, 0xB8845F, 0x96684C);

    /// <summary>Hair: chestnut, honey, copper, dark brown, black and caramel.</summary>
    public static IReadOnlyList<Color> HairColors { get; } =
        Colors(0x74402A, 0xE8B458, 0xB95A34, 0x4C302B, 0x33283A, 0xA66E3E);

    /// <summary>Irises: teal, blue, green, hazel, brown and amber.</summary>
    public static IReadOnlyList<Color> IrisColors { get; } =
        Colors(0x2F9C95, 0x3F86D0, 0x5C9A48, 0x8F7434, 0x7A4526, 0xA8652A);

    private static Color[] Colors(params int[] codes) => [.. codes.Select(code => Color.Hex(code))];
}
