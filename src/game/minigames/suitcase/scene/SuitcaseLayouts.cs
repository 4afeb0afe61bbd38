namespace Minigame.ObjectsFitting;

/// <summary>The ways in which the case is divided into holders.</summary>
internal static class SuitcaseLayouts
{
    /// <summary>The side of a cell, in the world's units.</summary>
    public const float Cell = 0.5f;

    public const int Columns = 4;
    public const int Rows = 6;

    /// <summary>From the hinge to the first cell of a half, in cells.</summary>
    public const float Margin = 0.3f;

    // Both halves from above, with the far row first. The cells of one holder have one letter.
    private static readonly string[][] Maps =
    [
        ["AAAA|IIJJ", "BBCC|IIJJ", "BBCC|KLJJ", "BBDE|KMJJ", "BBDF|NNOO", "GGHF|PPPP"],
        ["AABC|IIII", "AABD|JJKK", "EEFF|JJKK", "EEGG|JJLM", "EEGG|JJLN", "EEHQ|OOPN"],
        ["ABBC|IIJK", "ADDC|IIJL", "EDDF|IIMM", "GGHH|IIMM", "GGQR|NOPP", "SSSS|NTPP"],
        ["AABB|IJJK", "CDBB|ILLK", "CEBB|MLLN", "FFBB|OOOO", "FFGG|PPQR", "HHHH|PPQS"],
    ];

    /// <summary>Every layout, for a case whose hinge has its middle above a point of the lining.</summary>
    public static Template<ObjectsFittingHolderObjectController>[][] Round(Vector3 middle) =>
        [.. Maps.Select(map => Holders(map, middle))];

    public static string ShapeOf(Vector2 cells) => FormattableString.Invariant($"{cells.X}x{cells.Y}");

    /// <summary>Lets the touch find a piece or holder of a footprint in cells.</summary>
    public static void AddCollider(SceneObject subject, Vector2 cells, float height)
    {
        subject.Layer = FittingLayers.Packed;
        subject.Add(new BoxCollider { Center = Vector3.Up * height * Cell / 2, Size = cells.Level(height) * Cell });
    }

    private static Template<ObjectsFittingHolderObjectController>[] Holders(string[] map, Vector3 middle) =>
        [
            .. map.SelectMany((line, row) => line.Select((letter, column) => (letter, Place: PlaceOf(row, column))))
                .Where(cell => char.IsLetter(cell.letter))
                .GroupBy(cell => cell.letter, (_, cells) => Bounds.Of([.. cells.Select(cell => cell.Place)]))
                .Select(span => Holder(Vector2.Round(span.Size.XZ) + Vector2.One, middle + span.Center * Cell)),
        ];

    private static Vector3 PlaceOf(int row, int column) =>
        new(column - Columns + Math.Sign(column - Columns) * (Margin - 0.5f), 0, (Rows - 1) / 2f - row);

    private static Template<ObjectsFittingHolderObjectController> Holder(Vector2 cells, Vector3 place) =>
        new(
            "Holder",
            () =>
            {
                var holder = new SceneObject { LocalPosition = place };
                AddCollider(holder, cells, height: 0.1f);
                holder.Add("Pocket", SuitcaseSet.Pocket(cells), scale: Cell);
                var highlight = holder.Add("Highlight", SuitcaseSet.Highlight(cells), scale: Cell);
                highlight.Active = false;
                return holder.Add(
                    new ObjectsFittingHolderObjectController { ID = ShapeOf(cells), highlight = highlight }
                );
            }
        );
}
