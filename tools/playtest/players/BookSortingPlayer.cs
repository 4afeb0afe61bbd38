/*
 * Sorts books by reading the shelves anew after each drag and working out one next move. Win fixes
 * a home shelf for each colour once, then repeats NextMove until no book is away from home. If the
 * script is started again, the homes are chosen afresh from where the books then stand.
 */
using KivoGames;
using Minigame.BookSorting;

namespace Velmora.Playtest;

/// <summary>Gives each colour a shelf and carries the books there, by way of the spare shelf when theirs is full.</summary>
public sealed class BookSortingPlayer : AutoPlayer
{
    public override Treatment Treatment => BookSortingTreatment.Definition;

    /// <summary>Where to hold a book so that it hovers over a slot.</summary>
    public static Vector2 Below(Slot slot) => Pointer.Over(slot.Object.Position) - SortingStep.fingerOffsetVector;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        yield return Act.Seconds(0.5f);
        List<Shelf> shelves = [.. ((SortingStep)step).shelves.Where(shelf => shelf.Object.Active)];
        var homes = Homes(shelves);
        // NextMove gives null when no book is astray, which fails the pattern and ends the loop.
        while (NextMove(shelves, homes) is var (from, to))
        {
            yield return Pointer.Drag(Pointer.Over(from.Object.Position), Below(to));
            yield return Act.Seconds(0.5f);
        }
    }

    private static IEnumerable<int> ColoursOn(Shelf shelf) =>
        shelf.slots.Select(slot => slot.assignedBook?.colorIndex).OfType<int>();

    private static Slot? GapOn(Shelf shelf) => shelf.slots.FirstOrDefault(slot => slot.assignedBook is null);

    private static Dictionary<int, Shelf> Homes(List<Shelf> shelves)
    {
        Dictionary<int, Shelf> homes = [];
        // Each colour in turn takes the free shelf with most of its books. With A holding 1, 1, 2,
        // B holding 2 and C empty, colour 1 gets A, colour 2 gets B, and C is spare.
        foreach (int colour in shelves.SelectMany(ColoursOn).Distinct())
            homes[colour] = shelves.Except(homes.Values).MaxBy(shelf => ColoursOn(shelf).Count(c => c == colour))!;
        return homes;
    }

    private static (Slot From, Slot To)? NextMove(List<Shelf> shelves, Dictionary<int, Shelf> homes)
    {
        // Single throws unless there is exactly one more active shelf than there are colours.
        var spare = shelves.Except(homes.Values).Single();
        // Books whose home has a gap go first; only when none has does one move to the spare
        // shelf. Books there count as astray too, so they go home later.
        return shelves
            .SelectMany(shelf => shelf.slots.Where(slot => slot.assignedBook is not null && HomeOf(slot) != shelf))
            .OrderBy(stray => GapOn(HomeOf(stray)) is null)
            .Select(stray => ((Slot, Slot)?)(stray, GapOn(HomeOf(stray)) ?? GapOn(spare)!))
            .FirstOrDefault();

        Shelf HomeOf(Slot slot) => homes[slot.assignedBook!.colorIndex];
    }
}
