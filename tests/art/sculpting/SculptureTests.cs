using Velmora.Engine;

namespace Velmora.Art.Tests;

public sealed class SculptureTests
{
    private static readonly Bounds Box = Bounds.Around(Vector3.Zero, new(3));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASimplifiedSculptureIsClosedFacesOutwardsAndKeepsItsVolume(bool isMirrored)
    {
        var grid = isMirrored ? SamplingGrid.OverHalf(Box, 0.02f) : SamplingGrid.Over(Box, 0.02f);

        var mesh = new Sculpture(p => Distance.Torus(p, Vector3.Zero, 1, 0.3f), grid) { Budget = new(3000) }.ToMesh();

        var triangles = mesh.Indices.Chunk(3).ToList();
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        float volume = triangles.Sum(t =>
            Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]])) / 6
        );
        Assert.InRange(mesh.TriangleCount, 2990, 3000);
        Assert.Equal(mesh.IndexCount, edges.Count);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.InRange(volume / (2 * MathF.PI * MathF.PI * 0.3f * 0.3f), 0.97f, 1.01f);
    }

    [Fact]
    public void TrianglesGoWhereTheyMatterAndCreasesAreShaded()
    {
        Field pair = p =>
            MathF.Min(Distance.Sphere(p, new(-0.6f, 0, 0), 0.7f), Distance.Sphere(p, new(0.6f, 0, 0), 0.7f));

        var mesh = new Sculpture(pair, Box, 0.04f)
        {
            Budget = new(2000) { Importance = p => p.X > 0 ? 30 : 1 },
            OcclusionRadius = 0.4f,
        }.ToMesh();

        Assert.True(mesh.Positions.Count(p => p.X > 0.1f) > 2 * mesh.Positions.Count(p => p.X < -0.1f));
        var vertices = mesh.Positions.Zip(mesh.Shade!).ToList();
        Assert.True(vertices.Where(v => MathF.Abs(v.First.X) < 0.08f).Average(v => v.Second.X) < 0.8f);
        Assert.True(vertices.Where(v => MathF.Abs(v.First.X) > 0.8f).Average(v => v.Second.X) > 0.95f);
    }
}
