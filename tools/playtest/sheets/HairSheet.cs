/*
 * Shows hair styles and headwear on both sexes, with four portraits for each look. AllRound takes
 * three of them from one detailed head and the last from a second head staged at salon detail, and
 * labels the first and last with triangle counts.
 */
namespace Velmora.Playtest;

/// <summary>Every hair style and headwear from the front, the side and behind, and as the salon shows it.</summary>
internal sealed class HairSheet : HeadSheet
{
    private const int Size = 264;

    public override void Shoot(Studio studio)
    {
        foreach (bool isMale in Sexes)
        {
            for (int style = 0; style < HeadLook.HairStyleCount; style++)
                AllRound(studio, Somebody(style, isMale), $"style {style}");
            // Skips the first Headwear value; the offset of 3 picks the person who wears each of
            // the others.
            foreach (var headwear in Enum.GetValues<Headwear>().Skip(1))
                AllRound(studio, Somebody((int)headwear + 3, isMale) with { Headwear = headwear }, $"{headwear}");
        }
    }

    private static void AllRound(Studio studio, HeadLook look, string label)
    {
        var head = Stage(studio, look);
        Portrait(studio, head, $"{label}: {Triangles(studio, head)}", turn: 12, Size);
        Portrait(studio, head, "side", turn: -70, Size);
        Portrait(studio, head, "back", turn: 150, Size);
        head = Stage(studio, look, HeadDetail.Salon);
        Portrait(studio, head, $"salon: {Triangles(studio, head)}", turn: 25, Size);
    }

    /// <summary>
    /// Counts the meshes chosen for the studio's camera as it stands, so the head must be staged
    /// first. A part without a mesh for that camera adds 0.
    /// </summary>
    private static int Triangles(Studio studio, Head head) =>
        head.Renderers.Sum(part => part.MeshFor(studio.Camera)?.TriangleCount ?? 0);
}
