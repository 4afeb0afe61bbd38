/*
 * Sets up a book-sorting level through the base class, and only then parks the customer.
 */
namespace Minigame.BookSorting;

public sealed class BookSortingLevelController : LevelControllerBase<BookSortingLevelData>
{
    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        Object.ParkCustomer();
    }
}

public sealed class SortingMinigame : MinigameHandlerBase;
