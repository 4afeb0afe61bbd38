namespace Velmora.Art;

/// <summary>
/// The layers that treatments put on a skin material, each a texture in the mesh's paint layout whose alpha says how
/// much there is. They lie in the order tan, stain, cream; a layer that is not set costs nothing.
/// </summary>
public sealed class SkinPaint(Material skin)
{
    private const string Relief = """
        // Tilts the normal by the slope of a height that is painted in a texture's alpha.
        void emboss(inout Surface s, sampler2D layer, float metres) {
            vec2 span = 1.5 / vec2(textureSize(layer, 0));
            vec2 slope = vec2(
                texture(layer, vUv + vec2(span.x, 0.)).a - texture(layer, vUv - vec2(span.x, 0.)).a,
                texture(layer, vUv + vec2(0., span.y)).a - texture(layer, vUv - vec2(0., span.y)).a) * metres / (2. * span);
            vec3 across = cross(dFdy(vWorld), s.normal), up = cross(s.normal, dFdx(vWorld));
            float area = dot(dFdx(vWorld), across);
            vec3 tilt = (dot(slope, dFdx(vUv)) * across + dot(slope, dFdy(vUv)) * up) * sign(area) / max(abs(area), 1e-14);
            s.normal = normalize(s.normal - tilt / max(1., length(tilt)));
        }

        """;

    private const string Layers = """
        uniform sampler2D uTan, uStain, uDents, uCream;
        uniform vec4 uCreamColor;
        uniform float uWetness;

        void paint(inout Surface s) {
            s.specular += .4 * uWetness;
            s.power += 30. * uWetness;
        #ifdef uTanIsSet
            vec4 tanned = texture(uTan, vUv);
            s.color *= mix(vec3(1.), tanned.rgb, tanned.a);
        #endif
        #ifdef uDentsIsSet
            float depth = texture(uDents, vUv).a;
            emboss(s, uDents, -.014);
            s.color *= mix(vec3(1.), vec3(1., .8, .78), depth);
            s.occlusion *= 1. - .25 * depth;
        #endif
        #ifdef uStainIsSet
            vec4 stain = texture(uStain, vUv);
            s.color = mix(s.color, stain.rgb, stain.a);
            s.warmth *= 1. - stain.a;
        #endif
        #ifdef uCreamIsSet
            float height = texture(uCream, vUv).a;
            float cover = ramp(.14, .24, height) * uCreamColor.a;
            emboss(s, uCream, .007 * uCreamColor.a);
            s.color = mix(s.color, mix(mix(s.color, uCreamColor.rgb, .55), uCreamColor.rgb, ramp(.2, .7, height)), cover);
            s.specular = mix(s.specular, .3, cover);
            s.power = mix(s.power, 45., cover);
            s.warmth *= 1. - .7 * cover;
        #endif
        }
        """;

    private const string CreamColorUniform = "uCreamColor";

    /// <summary>A colour that the skin is multiplied by: a tan, a burn, a flush.</summary>
    public Texture? Tan
    {
        get;
        set => field = Lay("uTan", value);
    }

    /// <summary>A colour that hides the skin: dirt, spray, a mark.</summary>
    public Texture? Stain
    {
        get;
        set => field = Lay("uStain", value);
    }

    /// <summary>How deep the skin is pressed in. It shows as a flushed hollow.</summary>
    public Texture? Dents
    {
        get;
        set => field = Lay("uDents", value);
    }

    /// <summary>How thickly cream or foam lies. It shows from .2 up, in relief, so a brush should leave ridges.</summary>
    public Texture? Cream
    {
        get;
        set => field = Lay("uCream", value);
    }

    /// <summary>The cream's colour; its alpha fades the whole layer.</summary>
    public Color CreamColor
    {
        get;
        set => skin.Set(CreamColorUniform, field = value);
    } = Color.Hex(0xFAF3EE);

    /// <summary>How much the whole skin shines with water or oil, from 0 to 1.</summary>
    public float Wetness
    {
        get;
        set
        {
            skin.Set("uWetness", field = value);
            if (skin.Shader is null)
                ChooseShader();
        }
    }

    private Texture? Lay(string sampler, Texture? texture)
    {
        if (texture is null)
            skin.Textures.Remove(sampler);
        else
            skin.Set(sampler, texture);
        ChooseShader();
        return texture;
    }

    private void ChooseShader()
    {
        string switches = string.Concat(
            skin.Textures.Keys.Order(StringComparer.Ordinal).Select(sampler => $"#define {sampler}IsSet\n")
        );
        skin.Set(CreamColorUniform, CreamColor);
        skin.Shader = Bakery.Keep(
            $"skin {switches}",
            () => new SurfaceShader("Painted skin", switches + Relief + Layers)
        );
    }
}
