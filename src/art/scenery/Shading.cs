namespace Velmora.Art;

/// <summary>How finely light is baked into scenery. The defaults suit one room seen from two or three metres.</summary>
public sealed record Shading
{
    /// <summary>For a whole building seen from afar.</summary>
    public static Shading Distant { get; } =
        new()
        {
            Reach = 0.7f,
            Finest = 0.12f,
            FocusRadius = 100,
        };

    /// <summary>How near a thing must be to darken another, in metres.</summary>
    public float Reach { get; init; } = 0.4f;

    /// <summary>The size of the finest shade that is drawn, in metres.</summary>
    public float Finest { get; init; } = 0.035f;

    /// <summary>About how many triangles may be added to draw shadows with.</summary>
    public int ExtraTriangles { get; init; } = 10_000;

    /// <summary>The distance from the origin beyond which shadows get ever fewer of those triangles.</summary>
    public float FocusRadius { get; init; } = 2;

    /// <summary>The lowest that a camera goes. Undersides below it are left out.</summary>
    public float LowestEye { get; init; } = 0.8f;
}
