using System.Runtime.Intrinsics.X86;

namespace Velmora.Engine.Tests;

public sealed class SurfaceMapTests
{
    // Pinned to the bytes, so that a faster baker is known to bake exactly what it did. The sheet's chart leaves a
    // margin all round, its cells meet on edges that two triangles claim alike, and the sizes cut it into bands of rows
    // that do not all have the same height.
    [Theory]
    [InlineData(100, "597066e8cc852ea8045fe1f6")]
    [InlineData(256, "6d31d44090ba778321c0a7c9")]
    public void MappingGivesTheSameBytesAsEver(int size, string digest)
    {
        // The runtime's vector maths fuses multiplies and adds where the processor can, which rounds differently.
        Assert.SkipUnless(
            Avx2.IsSupported && Fma.IsSupported,
            "The digests are those of a processor with eight-wide and fused multiply-add instructions."
        );
        var sheet = Sheet.Build();
        var inset = new Mesh
        {
            Positions = sheet.Positions,
            Indices = sheet.Indices,
            Uvs = [.. sheet.Uvs!.Select(uv => new Vector2(0.07f + 0.8f * uv.X, 0.13f + 0.71f * uv.Y * uv.Y))],
        };

        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        SurfaceMap.Of(inset, size).Write(writer);
        Assert.Equal(digest, Bakery.Digest<byte>(content.GetBuffer().AsSpan(0, (int)content.Length)));
    }
}
