/*
 * Checks how books are dealt onto the shelves and how they move when dragged between slots. Slots,
 * Full and Empty are built anew from the active shelves at each read, so the same index can mean
 * another slot after a move. Tests therefore keep the slots and books they need in locals before
 * they touch the pointer.
 */
using Minigame.BookSorting;

namespace Velmora.Game.Tests;

public sealed class BookSortingTests() : TreatmentTests(BookSortingTreatment.Definition)
{
    private static readonly Vector2 MoneyCounter = new(900, 1830);

    private static SortingStep Sorting => Scenes.Find<SortingStep>()!;
    private static List<Slot> Slots => [.. Sorting.shelves.Where(s => s.Object.Active).SelectMany(s => s.slots)];
    private static List<Slot> Full => Slots.FindAll(slot => slot.assignedBook is not null);
    private static List<Slot> Empty => Slots.FindAll(slot => slot.assignedBook is null);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_shelves_fit_the_bookcase(int count) =>
        Assert.Contains("shelfCount", Assert.Single(ProblemsOf($$"""{"miniGameOrder":[0],"shelfCount":{{count}}}""")));

    /// <summary>
    /// A row is the expected answer followed by the slots in order, with -1 for a gap. Pairs can
    /// pass, as in the first row, but three 1s or three gaps together are refused, as in the last
    /// two.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 0, 0, -1, -1)]
    [InlineData(false, 0, 0, 1, 0, 1, -1)]
    [InlineData(false, 0, 1, 0, 1, 1, 1)]
    [InlineData(false, 0, -1, -1, -1, 1, 0)]
    public void A_deal_has_no_long_runs(bool isAccepted, params int[] colours) =>
        Assert.Equal(isAccepted, Deal.IsWellMixed(colours));

    [Fact]
    public void Every_run_deals_the_same_four_books_of_each_colour_and_four_gaps()
    {
        int[] deal = Dealt(seed: 1);
        Assert.Equal(deal, Dealt(seed: 2));
        // The gaps count as a fourth value, -1, beside the three colours, so four groups of four
        // make sixteen slots.
        Assert.Equal([4, 4, 4, 4], deal.CountBy(colour => colour).Select(count => count.Value));
        Assert.True(Deal.IsWellMixed(deal));

        static int[] Dealt(int seed)
        {
            using var game = Playthrough.Into("books/four", new() { Seed = seed });
            // Only plain numbers leave the method, since the playthrough is disposed on return.
            return [.. Slots.Select(slot => slot.assignedBook?.colorIndex ?? -1)];
        }
    }

    [Fact]
    public void A_book_dropped_on_another_goes_back()
    {
        using var game = Playthrough.Into("books/three");
        var (from, to) = (Full[0], Full[^1]);
        var before = (from.assignedBook, to.assignedBook);
        game.Session.Do(game.Pointer.Drag(Pointer.Over(from.Object.Position), BookSortingPlayer.Below(to)));
        game.Session.RunFor(0.5f);

        Assert.Equal(before, (from.assignedBook, to.assignedBook));
        // A zero local position shows that the book has also come to rest at its parent's origin,
        // not only kept its slot.
        Assert.Equal(Vector3.Zero, from.assignedBook!.Object.LocalPosition);
    }

    [Fact]
    public void A_touch_beside_the_shelves_takes_the_nearest_book()
    {
        using var game = Playthrough.Into("books/six");
        var slot = Full.First(slot => slot.Object.Position.X > 1);
        // Read before the press, as taking the book up may change what the slot holds.
        var book = slot.assignedBook;
        game.Session.Do(game.Pointer.Press(Pointer.Over(slot.Object.Position + Vector3.Right * 1.2f)));
        game.Session.Tick();
        Assert.Same(book, Sorting.selectedBook);
    }

    [Fact]
    public void Off_the_backdrop_a_book_stays_where_it_was_and_drops_into_the_last_slot_it_passed()
    {
        using var game = Playthrough.Into("books/three");
        // The gap is picked while it is still empty, because Empty[0] would name another slot once
        // the book is in it.
        var (book, gap) = (Full[0].assignedBook!, Empty[0]);
        game.Session.Do(game.Pointer.Press(Pointer.Over(book.Object.Position)));
        game.Session.Do(game.Pointer.MoveTo(BookSortingPlayer.Below(gap)));
        game.Session.Tick();
        var held = book.Object.Position;

        // With no collider enabled the pointer has nothing to hit, so the book cannot follow it
        // and stays at its last place.
        Scenes.FindAll<Collider>().ForEach(collider => collider.Enabled = false);
        game.Session.Do(game.Pointer.MoveTo(MoneyCounter));
        Assert.Equal(held, book.Object.Position);

        game.Session.Do(game.Pointer.Release());
        game.Session.Tick();
        // The release happens far from the shelves, so the book can only have gone by the slot it
        // passed earlier.
        Assert.Same(book, gap.assignedBook);
    }
}
