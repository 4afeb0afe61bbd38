namespace Velmora.Engine;

/// <summary>The light of a set. The newest running one lights every camera that has none of its own.</summary>
public sealed class Sun : Component
{
    /// <summary>The sun that shines now, or none.</summary>
    public static Sun? Current => Roster<Sun>.All is [.., var newest] ? newest : null;

    /// <summary>The way towards the sun in the world, of any length.</summary>
    public Vector3 Towards { get; set; } = new(-0.42f, 0.8f, -0.6f);

    /// <summary>Tints direct light. White is the house look; channels may pass 1.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Tints the light that comes from all around.</summary>
    public Color AmbientTint { get; set; } = Color.White;

    /// <summary>The part of the world whose things cast shadows, or none. The tighter, the sharper and cheaper.</summary>
    public Bounds? ShadowBox { get; set; }

    /// <summary>How far the edge of a shadow is blurred, in metres.</summary>
    public float ShadowSoftness { get; set; } = 0.015f;

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Sun>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<Sun>.All.Remove(this);
}
