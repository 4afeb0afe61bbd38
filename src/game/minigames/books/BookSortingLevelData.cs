namespace Minigame.BookSorting;

public sealed class BookSortingLevelData : LevelBaseData
{
    /// <summary>The shelves in play. There is one colour fewer, which leaves room to sort in.</summary>
    public int shelfCount { get; init; }
}
