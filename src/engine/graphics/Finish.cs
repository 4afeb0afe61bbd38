namespace Velmora.Engine;

/// <summary>How a surface takes the light.</summary>
/// <param name="Wrap">How far sunlight creeps round the dark side.</param>
/// <param name="Specular">The strength of the highlight.</param>
/// <param name="Power">The tightness of the highlight.</param>
/// <param name="Rim">The strength of the light along the outline.</param>
/// <param name="OcclusionTint">The power that occlusion is raised to in each channel, so that creases have a colour.</param>
/// <param name="Warmth">How much light glows through as it does in skin, from 0 to 1.</param>
/// <param name="Flatness">How far the surface ignores light altogether, from 0 to 1.</param>
public readonly record struct Finish(
    float Wrap,
    float Specular,
    float Power,
    float Rim,
    Vector3 OcclusionTint,
    float Warmth = 0,
    float Flatness = 0
)
{
    /// <summary>Paint, wood, stone, leaves.</summary>
    public static Finish Plain => new(0.35f, 0.05f, 20, 0.12f, new(0.72f, 0.88f, 0.74f));

    /// <summary>Glass, glaze, metal, nails.</summary>
    public static Finish Gloss => Plain with { Specular = 0.45f, Power = 60, Rim = 0.25f };

    /// <summary>Skin.</summary>
    public static Finish Skin => new(0.55f, 0.11f, 34, 0.3f, new(0.3f, 0.85f, 0.9f), Warmth: 1);

    /// <summary>Towels, clothes, cushions.</summary>
    public static Finish Cloth => new(0.6f, 0, 20, 0.3f, new(0.7f, 1, 0.8f));

    /// <summary>Hair.</summary>
    public static Finish Hair => Plain with { Power = 40, Rim = 0.4f };

    /// <summary>Flames, glows, sprites: shown in their own colour.</summary>
    public static Finish Unlit => Plain with { Specular = 0, Rim = 0, Flatness = 1 };
}
