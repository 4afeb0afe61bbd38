/*
 * Wraps a compiled shader program and keeps its uniforms in step with what is drawn. The
 * constructor sorts the uniforms into those the renderer fills and those of the pattern, and ties
 * samplers to texture units once. After that the order is Use for a view, Set for a material, then
 * Place for a mesh. Only Use makes the program current, so the other two count on it having come
 * first. Values written for a view or material stay until they are written again.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>One variant of the surface shader, and how a view, a material and a placement reach its uniforms.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    /// <summary>
    /// Here the samplers are only pointed at units 1 and 2; binding the grain and shadow textures
    /// is left to other code, which needs these numbers.
    /// </summary>
    public const int GrainUnit = 1;
    public const int ShadowUnit = 2;
    private const int TextureUnit = 0;
    private const int FirstPatternUnit = 3;

    /// <summary>
    /// Bound where a material has no texture for a pattern's sampler, so that the unit does not
    /// keep an earlier material's.
    /// </summary>
    private static readonly PixelTexture Nothing = new(1, 1);

    /// <summary>The uniforms that the renderer fills. Any other is the pattern's own and comes from the material.</summary>
    private static readonly HashSet<string> Standard =
    [
        .. """
            uWorldToClip uEye uToSun uSunTint uAmbientTint uTime uWorldToShadow uShadowLift uShadowBlur uFogPlane uFogColor
            uColor uEmission uFinish uOcclusionTint uWarmthAndFlatness uBlending uModel uNormalMatrix
            uTexture uGrain uShadowMap
            """.Split(),
    ];

    private readonly Gpu gpu;
    private readonly GpuProgram program;
    private readonly (string Name, UniformType Type)[] patternUniforms;

    public SurfaceProgram(Gpu gpu, GpuProgram program)
    {
        (this.gpu, this.program) = (gpu, program);
        // A uniform that the renderer fills must be named in Standard. Otherwise it counts as the
        // pattern's, and each Set overwrites it with the material's value or zero.
        patternUniforms = [.. program.Uniforms().Where(uniform => !Standard.Contains(uniform.Name))];
        IsAnimated = program.Uniforms().Any(uniform => uniform.Name == "uTime");
        program.Bind(GpuBones.Block, GpuBones.Binding);
        program.Use();
        program.Set("uTexture", TextureUnit);
        program.Set("uGrain", GrainUnit);
        program.Set("uShadowMap", ShadowUnit);
    }

    /// <summary>Whether its pattern moves by itself.</summary>
    public bool IsAnimated { get; }

    /// <summary>Whether it has drawn yet. A software rasteriser compiles it at its first draw.</summary>
    public bool HasDrawn { get; set; }

    /// <summary>Puts it to use for a view.</summary>
    public void Use(in View view, in ShadowLookup shadows)
    {
        program.Use();
        program.Set("uWorldToClip", view.WorldToClip);
        program.Set("uEye", view.Eye);
        program.Set("uToSun", view.Sun.Towards.Normalized());
        program.Set("uSunTint", Linear(view.Sun.Tint));
        program.Set("uAmbientTint", Linear(view.Sun.AmbientTint));
        program.Set("uTime", Time.Now);
        program.Set("uWorldToShadow", shadows.WorldToMap);
        program.Set("uShadowLift", shadows.Lift);
        program.Set("uShadowBlur", shadows.Blur);
        if (view.Fog is not { } fog)
            return;
        // The dot product of this plane with (point, 1) is the point's depth less the fog's start,
        // divided by the fog's length. With fog from 10 to 30, a depth of 20 gives 0.5. The floor
        // of 0.001 avoids dividing by zero when start and end meet.
        var plane = new Vector4(view.Forward, view.DepthOf(Vector3.Zero) - fog.Start);
        program.Set("uFogPlane", plane / MathF.Max(fog.End - fog.Start, 1e-3f));
        program.Set("uFogColor", fog.Color.ToVector().AsVector3());
    }

    public void Set(Material material)
    {
        var finish = material.Finish;
        program.Set("uColor", material.Color.ToVector());
        program.Set("uEmission", Linear(material.Emission));
        program.Set("uFinish", new Vector4(finish.Wrap, finish.Specular, finish.Power, finish.Rim));
        program.Set("uOcclusionTint", finish.OcclusionTint);
        program.Set("uWarmthAndFlatness", new Vector2(finish.Warmth, finish.Flatness));
        // Opaque gives (1, 1), additive (0, 0), and any other blend (0, 1).
        program.Set(
            "uBlending",
            new Vector2(material.Blend == Blend.Opaque ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1)
        );
        if (material.Texture is { } texture)
            gpu.Bind(TextureUnit, texture);
        SetPatternUniforms(material);
    }

    /// <summary>
    /// Normals need the inverse transpose to stay at right angles to a surface scaled unevenly: a
    /// scale of 2 along x halves their x. A matrix without an inverse, such as one with a zero
    /// scale, is used as it is.
    /// </summary>
    public void Place(in Matrix4x4 meshToWorld)
    {
        program.Set("uModel", meshToWorld);
        program.Set(
            "uNormalMatrix",
            Matrix4x4.Invert(meshToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : meshToWorld
        );
    }

    public void Dispose() => program.Dispose();

    /// <summary>
    /// Squaring approximates the step from display colour to linear light, so 0.5 becomes 0.25.
    /// Alpha is dropped.
    /// </summary>
    private static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();

    /// <summary>What a material leaves unset is zero, never what the material before it had.</summary>
    private void SetPatternUniforms(Material material)
    {
        int unit = FirstPatternUnit;
        foreach (var (name, type) in patternUniforms)
        {
            var value = material.Values.GetValueOrDefault(name);
            switch (type)
            {
                case UniformType.Float:
                    program.Set(name, value.X);
                    break;
                case UniformType.FloatVec2:
                    program.Set(name, value.AsVector2());
                    break;
                case UniformType.FloatVec3:
                    program.Set(name, value.AsVector3());
                    break;
                case UniformType.FloatVec4:
                    program.Set(name, value);
                    break;
                case UniformType.Sampler2D:
                    gpu.Bind(unit, material.Textures.GetValueOrDefault(name, Nothing));
                    // Each sampler takes the next unit from 3 upwards, so two pattern textures
                    // land on 3 and 4, clear of the fixed units.
                    program.Set(name, unit++);
                    break;
            }
        }
    }
}
