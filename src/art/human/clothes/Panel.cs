namespace Velmora.Art;

/// <summary>
/// A part of a garment in another yarn: where all of its edges are negative. The cloth is cut along one edge at a
/// time, so a stripe or a corner stays sharp however large the triangles are.
/// </summary>
internal sealed record Panel(Yarn Yarn, params Field[] Edges)
{
    public static Panel Band(float from, float to, Yarn yarn) => new(yarn, Tailor.Above(from), Tailor.Below(to));

    /// <summary>A wedge on the chest, from its point up to the neck.</summary>
    public static Panel Wedge(float point, float slope, Yarn yarn) =>
        new(
            yarn,
            Tailor.Above(point),
            p => p.X - (p.Y - point) * slope,
            p => -p.X - (p.Y - point) * slope,
            p => -0.01f - p.Z
        );

    /// <summary>A stripe down the outside of each leg.</summary>
    public static Panel SideStripe(float halfWidth, Yarn yarn) =>
        new(
            yarn,
            p => Vector3.Dot(Anatomy.Hip - Distance.Mirror(p, 0), Anatomy.BesideLeg),
            p => p.Z + 0.006f - halfWidth,
            p => -p.Z - 0.006f - halfWidth
        );

    /// <summary>The panel cut out of some cloth, and what is left.</summary>
    public (Mesh Panel, Mesh Remainder) CutFrom(Mesh cloth)
    {
        // Only triangles that no edge rules out are cut, or each edge would split the whole garment.
        var byReach = cloth
            .Indices.Chunk(3)
            .ToLookup(corners => Edges.All(edge => corners.Any(vertex => edge(cloth.Positions[vertex]) < 0)));
        List<Mesh> rest = [cloth.WithTriangles([.. byReach[false].SelectMany(corners => corners)])];
        var panel = cloth.WithTriangles([.. byReach[true].SelectMany(corners => corners)]);
        foreach (var edge in Edges)
        {
            rest.Add(panel.Outside(edge));
            panel = panel.Within(edge);
        }
        return (panel, MeshSurgery.Join(rest));
    }
}
