namespace Velmora.Engine;

/// <summary>
/// A pattern drawn on a material before it is lit: GLSL 3.30 that declares its own uniforms and defines
/// <c>void paint(inout Surface s)</c>.
/// </summary>
/// <remarks>
/// The surface arrives filled in from the material and the vertex, and every field may be changed:
/// <code>
/// struct Surface {
///     vec3 color; float alpha; vec3 normal; vec3 emission; float occlusion; float sun;
///     float wrap, specular, power, rim; vec3 occlusionTint; float warmth, flatness;
/// };
/// </code>
/// The normal is in the world; emission is linear light. The code may read <c>vec3 vWorld</c>, <c>vec3 vRest</c>,
/// <c>vec2 vUv</c>, <c>vec3 uEye</c>, <c>vec3 uToSun</c>, <c>float uTime</c> and <c>mat4 uModel</c>, all in the game's
/// own space, and call <c>vec3 hex(int rgb)</c>, <c>float inside(float distance)</c> (1 below zero, anti-aliased),
/// <c>float ramp(float zeroAt, float oneAt, float x)</c> (a smooth step either way round) and
/// <c>float grain(vec2 uv)</c> (tiling, mipmapped white noise of 256 texels to the unit).
/// </remarks>
/// <param name="name">What a compile error calls it.</param>
/// <param name="source">The code.</param>
public sealed class SurfaceShader(string name, string source)
{
    /// <summary>What a compile error calls it.</summary>
    public string Name => name;

    /// <summary>The code.</summary>
    public string Source => source;
}
