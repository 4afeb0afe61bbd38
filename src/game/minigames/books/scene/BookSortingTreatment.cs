/*
 * Describes book sorting to the catalogue, with its scene, texts and levels, and has Check hold
 * the data of a level to what the scene can show.
 */
namespace Minigame.BookSorting;

/// <summary>Book sorting, as the catalogue knows it.</summary>
public static class BookSortingTreatment
{
    /// <summary>
    /// Two shelves leave one colour to gather.
    /// </summary>
    private const int FewestShelves = 2;

    public static Treatment Definition { get; } =
        new Treatment<BookSortingLevelData>
        {
            Scene = new("15-BookSorting", BookSortingScene.Build),
            Folder = "books",
            Picture = () => TreatmentPictures.BookSorting,
            ButtonText = "Sort Books",
            Levels = [new("three"), new("four", CustomerType.Cleaning), new("five"), new("six")],
            Limits = Check,
        };

    private static void Check(BookSortingLevelData data, LevelCheck check)
    {
        check.Require(data.shelfCount >= FewestShelves, nameof(data.shelfCount), "leaves nothing to sort.");
        // Five editions plus the spare shelf allow six, as many as the bookcase has, so six is the
        // limit.
        check.Require(
            data.shelfCount <= Math.Min(BookcaseSet.Shelves, BookProps.Colours + 1),
            nameof(data.shelfCount),
            "is more than the bookcase and its books allow."
        );
        // An empty order passes as well as a single entry.
        check.Require(data.miniGameOrder.Length <= 1, nameof(data.miniGameOrder), "deals the books more than once.");
    }
}
