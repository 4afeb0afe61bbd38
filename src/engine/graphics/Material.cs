namespace Velmora.Engine;

/// <summary>How a material's colour meets what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>What a mesh looks like. Materials are cheap: an object that changes one has its own.</summary>
public sealed class Material
{
    private static readonly TweenProperty<Material> Tint = TweenProperty<Material>.Of(
        m => m.Color,
        (m, v) => m.Color = v
    );
    private static readonly TweenProperty<Material> Alpha = TweenProperty<Material>.Of(
        m => m.Color.A,
        (m, v) => m.Color = m.Color with { A = v }
    );

    /// <summary>The colour, multiplied by the vertex colour and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A picture laid on by the mesh's texture coordinates, or none.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Light of its own.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How it takes the light.</summary>
    public Finish Finish { get; set; } = Finish.Plain;

    /// <summary>A pattern drawn on it, or none.</summary>
    public SurfaceShader? Shader { get; set; }

    /// <summary>How it meets what is behind it. Only opaque materials write depth.</summary>
    public Blend Blend { get; set; }

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool IsTwoSided { get; set; }

    /// <summary>Whether it shows through whatever is in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Among blended materials a higher order is drawn later, whatever the distance.</summary>
    public int Order { get; set; }

    /// <summary>The shader's float and vector uniforms by name. Each takes as many of the four numbers as it has.</summary>
    public Dictionary<string, Vector4> Values { get; private init; } = [];

    /// <summary>The shader's samplers by name.</summary>
    public Dictionary<string, Texture> Textures { get; private init; } = [];

    /// <summary>Sets a float uniform.</summary>
    public Material Set(string uniform, float value) => Set(uniform, new Vector4(value, 0, 0, 0));

    /// <summary>Sets a colour uniform.</summary>
    public Material Set(string uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>Sets a vector uniform.</summary>
    public Material Set(string uniform, Vector4 value)
    {
        Values[uniform] = value;
        return this;
    }

    /// <summary>Sets a sampler.</summary>
    public Material Set(string sampler, Texture texture)
    {
        Textures[sampler] = texture;
        return this;
    }

    /// <summary>Tweens the colour.</summary>
    public Tween TweenColor(ISceneMember owner, Color to, float seconds) =>
        Tint.To(owner, this, to.ToVector(), seconds);

    /// <summary>Tweens the opacity.</summary>
    public Tween TweenAlpha(ISceneMember owner, float to, float seconds) => Alpha.To(owner, this, to, seconds);

    /// <summary>A material like this one that can be changed apart from it.</summary>
    public Material Copy() =>
        new()
        {
            Color = Color,
            Texture = Texture,
            Emission = Emission,
            Finish = Finish,
            Shader = Shader,
            Blend = Blend,
            IsTwoSided = IsTwoSided,
            IgnoresDepth = IgnoresDepth,
            Order = Order,
            Values = new(Values),
            Textures = new(Textures),
        };
}
