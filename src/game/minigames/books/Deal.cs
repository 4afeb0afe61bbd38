namespace Minigame.BookSorting;

/// <summary>Shuffles the books and gaps that go onto the shelves.</summary>
public static class Deal
{
    private const int MostShuffles = 500;
    private const int Gap = -1;

    /// <summary>Shuffles until the deal is well mixed, or gives up and leaves the last try.</summary>
    public static void SortBooks(List<Book?> deal)
    {
        for (int shuffles = 0; shuffles < MostShuffles; shuffles++)
        {
            deal.Shuffle();
            if (IsWellMixed([.. deal.Select(book => book?.colorIndex ?? Gap)]))
                return;
        }
    }

    /// <summary>Whether the first two entries differ, and no three in a row are alike.</summary>
    public static bool IsWellMixed(int[] colours) =>
        colours[0] != colours[1]
        && Enumerable
            .Range(2, colours.Length - 2)
            .All(i => colours[i] != colours[i - 1] || colours[i] != colours[i - 2]);
}
