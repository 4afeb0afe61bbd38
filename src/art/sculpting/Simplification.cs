namespace Velmora.Art;

/// <summary>How far a mesh is simplified, and where it keeps its triangles.</summary>
/// <param name="Triangles">How many triangles may remain.</param>
public sealed record Simplification(int Triangles)
{
    /// <summary>How much an error counts at a point: 1 as a rule, 30 for a fingertip.</summary>
    public Func<Vector3, float> Importance { get; init; } = _ => 1;

    /// <summary>How strongly triangles stay small at a point even where it is flat: .001 as a rule, .02 where it will bend.</summary>
    public Func<Vector3, float> Evenness { get; init; } = _ => 0.001f;

    /// <summary>
    /// A height for each vertex, by its index, that counts as shape. Derived from shade or colour, it keeps the
    /// triangles that those need.
    /// </summary>
    public Func<int, float>? Relief { get; init; }
}
