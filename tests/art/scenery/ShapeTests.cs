using Velmora.Engine;

namespace Velmora.Art.Tests;

public sealed class ShapeTests
{
    private static readonly Vector2[] Hook = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3), 6),
        ["mirrored box"] = (Shapes.Box(1, 1, 1).At(2, 0, 0).BothSides(), 2),
        ["cylinder"] = (Shapes.Cylinder(1, 2), 2 * MathF.PI),
        ["ellipsoid"] = (Shapes.Ellipsoid(1, 2, 3), 8 * MathF.PI),
        ["torus"] = (Shapes.Torus(2, 0.5f), MathF.PI * MathF.PI),
        ["rod pointing backwards"] = (Shapes.Rod(Vector3.Zero, new(0, 0, -10), 0.3f), 0.936f * MathF.PI),
        ["slab with an inner corner"] = (Shapes.Slab(Hook, 0.5f), 1.5f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidFacesOutwardsAndHoldsItsVolume(string name)
    {
        var mesh = Solids[name].Shape.At(3, 4, 5).ToMesh();

        float volume = 0;
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = mesh.Corners(i);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Across(mesh.Normals!, i, new(1 / 3f))) > 0);
        }
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATowelLiesOverTheHipsAndHangsBesideTheCouch(bool isMale, bool isFaceUp)
    {
        var towel = Towels.OverLying(new() { IsMale = isMale }, isFaceUp, Palette.Pink).Get<MeshRenderer>().Mesh!;

        Assert.All(towel.Positions.Where(p => p.XZ.Length() < 0.1f), p => Assert.InRange(p.Y, 0.15f, 0.3f));
        Assert.InRange(towel.Bounds.Min.Y, -0.3f, -0.1f);
    }

    [Fact]
    public void ABakedTowelComesBackFromDiskAsTheTowelMadeAtOnce()
    {
        Vector3[] hips =
        [
            .. Enumerable.Range(0, 60).Select(i => new Vector3(i % 6 * 0.06f - 0.15f, 0.2f, i / 6 * 0.06f - 0.3f)),
        ];
        var made = Meshes(Towels.Over(hips, Palette.Pink, -0.3f, 0.2f, 0.7f));
        using var folder = new TempFolder();
        string? usualCache = Bakery.CacheDirectory;
        Bakery.CacheDirectory = folder.Path;
        int asked = 0;
        try
        {
            for (int run = 0; run < 2; run++)
            {
                Bakery.Forget();
                var baked = Meshes(Towels.Over("test", () => (++asked, hips).hips, Palette.Pink, -0.3f, 0.2f, 0.7f));
                Assert.Equal(made.Length, baked.Length);
                foreach (var (a, b) in made.Zip(baked))
                {
                    Assert.Equal(a.Material.Shader, b.Material.Shader);
                    Assert.Equal(a.Mesh!.Positions, b.Mesh!.Positions);
                    Assert.Equal(a.Mesh.Indices, b.Mesh.Indices);
                    Assert.Equal(a.Mesh.Colors, b.Mesh.Colors);
                    Assert.Equal(a.Mesh.Uvs, b.Mesh.Uvs);
                }
            }
            Assert.Equal(1, asked);
        }
        finally
        {
            Bakery.CacheDirectory = usualCache;
            Bakery.Forget();
        }

        static MeshRenderer[] Meshes(SceneObject towel) => [.. towel.FindAll<MeshRenderer>()];
    }
}
