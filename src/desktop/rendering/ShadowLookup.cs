namespace Velmora.Desktop;

/// <summary>How a point of the world is looked up in the shadow map.</summary>
/// <param name="WorldToMap">Takes it to the map's texture coordinates and depth.</param>
/// <param name="Blur">The radius of the blur in texture coordinates.</param>
/// <param name="Lift">How far it is first lifted off its surface, so that it never shades itself.</param>
internal readonly record struct ShadowLookup(Matrix4x4 WorldToMap, float Blur, float Lift)
{
    /// <summary>Finds everything nearer to the sun than the map reaches.</summary>
    public static ShadowLookup AllSun => AtDepth(-1);

    /// <summary>Finds everything behind all that the map holds.</summary>
    public static ShadowLookup AllShadow => AtDepth(2);

    private static ShadowLookup AtDepth(float depth) => new(new Matrix4x4 { M43 = depth, M44 = 1 }, 0, 0);
}
