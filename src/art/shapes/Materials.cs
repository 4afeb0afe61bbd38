namespace Velmora.Art;

/// <summary>What shapes are made of. All are white and take the shape's colours. Copy one before changing it.</summary>
public static class Materials
{
    /// <summary>Matt paint, plaster, clay.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Glaze, glass, metal.</summary>
    public static Material Gloss { get; } = new() { Finish = Finish.Gloss };

    /// <summary>Leaves and petals, seen from both sides.</summary>
    public static Material Foliage { get; } =
        new() { Finish = Finish.Plain with { Wrap = 0.7f, Specular = 0.1f }, IsTwoSided = true };

    /// <summary>Towelling, rugs and upholstery.</summary>
    public static Material Cloth { get; } = new() { Finish = Finish.Cloth, Shader = Patterns.Cloth };

    /// <summary>Wood with a grain.</summary>
    public static Material Timber { get; } = new() { Shader = Patterns.Timber };

    /// <summary>Woven cane, round an upright axis.</summary>
    public static Material Wicker { get; } = new() { Shader = Patterns.Wicker };

    /// <summary>Lawn, sand or rock: softly mottled.</summary>
    public static Material Mottled { get; } = new() { Shader = Patterns.Mottled };

    /// <summary>Candles and lampshades, which are lit from within.</summary>
    public static Material Wax { get; } = new() { Finish = Finish.Plain with { Flatness = 0.55f } };

    /// <summary>Lamps and sky: shown in their own colour.</summary>
    public static Material Unlit { get; } = new() { Finish = Finish.Unlit };

    /// <summary>Clear glass. The shape's alpha says how much shows face on.</summary>
    public static Material Glass { get; } =
        new()
        {
            Finish = Finish.Gloss,
            Blend = Blend.Alpha,
            Shader = Patterns.Glass,
        };

    /// <summary>Polished stone: flecked, and mirroring a soft window. The flecks come so many to a unit of its size.</summary>
    public static Material Polished(float flecks) =>
        new Material { Shader = Patterns.Polished, Finish = Finish.Gloss with { Specular = 0.6f, Power = 90 } }.Set(
            "uSpeck",
            flecks
        );

    /// <summary>Boards: along z on a floor, upright on a wall.</summary>
    public static Material Planks(float width = 0.2f, float length = 1.5f) =>
        new Material { Shader = Patterns.Planks }.Set("uBoard", new Vector4(width, length, 0, 0));

    /// <summary>Square tiles with light grout, on faces that look along an axis. Every other one is darker by a share.</summary>
    public static Material Tiles(float size = 0.5f, float chequer = 0.03f) =>
        new Material { Shader = Patterns.Tiles, Finish = Finish.Plain with { Specular = 0.12f } }.Set(
            "uTile",
            new Vector4(size, chequer, 0, 0)
        );

    /// <summary>Rippling water with a net of light on it. Below an opacity of 1, what swims in it shows.</summary>
    public static Material Water(float rippleSize = 0.4f, float opacity = 1) =>
        new Material
        {
            Shader = Patterns.Water,
            Finish = Finish.Gloss with { Flatness = 0.35f, Rim = 0.1f },
            Color = Color.White with { A = opacity },
            Blend = opacity < 1 ? Blend.Alpha : Blend.Opaque,
        }.Set("uRipple", rippleSize);
}
