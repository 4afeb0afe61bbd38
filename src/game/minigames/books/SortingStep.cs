/*
 * Runs the sorting by touch. Init deals books into the slots of the shelves in play, then OnUpdate
 * turns a touch into PickUp, Drag and Drop. These share the held book, the slot it came from and
 * the slot it would fall into, and they find slots through a hit list that CastThrough refills and
 * LastHit reads. Drop ends the step once all shelves are in order, and StepEnded sets the books
 * jumping.
 */
namespace Minigame.BookSorting;

/// <summary>Books are dragged from slot to slot until every shelf is empty or holds one colour.</summary>
public sealed class SortingStep : StepBase
{
    /// <summary>The tag of the pane in front of the bookcase, along which a held book moves.</summary>
    public const string BackdropTag = "Backdrop";

    /// <summary>
    /// Part of the seed for the deal, so another value deals the levels anew.
    /// </summary>
    private const int SeedOffset = 234234;
    private const float Reach = 250;
    /// <summary>
    /// Compared with squared distances, so a touch may miss a slot by about 6.3 units.
    /// </summary>
    private const float PickDistanceSquared = 40;
    private const float RefusedPitch = 1.5f;

    private readonly List<Slot> slots = [];
    private readonly List<Book> allBooks = [];
    /// <summary>
    /// Overwritten by each cast, so LastHit answers only for the latest one.
    /// </summary>
    private readonly List<Hit> hits = [];
    /// <summary>
    /// Where a refused book goes back to. It keeps its value after a drop and means something only
    /// while a book is held.
    /// </summary>
    private Slot? originalSlot;
    /// <summary>
    /// The slot a drop would go to. It stays set when the touch leaves the slots, so a book let go
    /// elsewhere lands in the last slot it passed.
    /// </summary>
    private Slot? lastActiveSlot;
    private bool isTouching;

    /// <summary>A held book rides this far above the touch, in pixels, where a finger does not hide it.</summary>
    public static Vector2 fingerOffsetVector => new(0, Screen.Height * 0.08f);

    private static Camera mainCam => CameraManager.GetMainCamera()!;

    public required IReadOnlyList<Shelf> shelves { get; init; }

    /// <summary>What the camera frames: one member for each shelf.</summary>
    public required TargetGroup targetGroup { get; init; }

    /// <summary>
    /// Each set needs at least one book for each colour in play. With fewer, the deal would be
    /// shorter than the slots and the last ones would never be initialised.
    /// </summary>
    public required IReadOnlyList<BookSet> bookSets { get; init; }
    public Book? selectedBook { get; private set; }

    protected override void Init()
    {
        // Seeding by level makes the choice of set, colours and order repeat whenever the level is
        // played.
        World.Random.Seed(UserDataManager.CurrentLevel + SeedOffset);
        int shelfCount = DataOfLevel<BookSortingLevelData>().shelfCount;
        // Shelves beyond the count are hidden and lose their weight in the framing. This relies on
        // the group's members being in the same order as the shelves.
        for (int i = shelfCount; i < shelves.Count; i++)
            (shelves[i].Object.Active, targetGroup.Members[i].Weight) = (false, 0);

        var selectedSet = World.Random.Pick(bookSets);
        slots.AddRange(shelves.Take(shelfCount).SelectMany(shelf => shelf.slots));
        // Both sides have the same length. Three shelves give 12 slots, and two colours give 8
        // books and 4 gaps.
        foreach (var (slot, book) in slots.Zip(SpawnBooks(selectedSet, colours: shelfCount - 1)))
        {
            slot.SetSprite(selectedSet.bookOutline);
            slot.Init(book);
        }
        // Ends the level's fixed sequence, so later random draws do not repeat with it.
        World.Random.Seed(World.Current.TickSeed);
    }

    protected override void StepStarted() { }

    protected override void OnUpdate()
    {
        if (InputManager.ScreenTouchDown)
        {
            PickUp();
            isTouching = true;
        }
        else if (InputManager.ScreenTouching)
        {
            Drag();
        }
        else if (InputManager.ScreenTouchUp)
        {
            Drop();
            isTouching = false;
        }
    }

    protected override void StepEnded(bool isFail) => allBooks.ForEach(book => book.Jump());

    private static void Play(string sound, float pitch = 1) => SoundService.Get(sound).SetPitch(pitch).Play();

    private List<Book?> SpawnBooks(BookSet set, int colours)
    {
        List<Template<Book>> templates = [.. set.books];
        // Drops random colours until the wanted number is left.
        while (templates.Count > colours)
            templates.Remove(World.Random.Pick(templates));

        List<Book?> spawnedBooks = [];
        // A round adds one book of each colour and one gap. As many rounds as a shelf has slots
        // yield exactly a shelf of each colour.
        for (int round = 0; round < Shelf.Width; round++)
            spawnedBooks.AddRange([.. templates.Select(template => template.Spawn(Object)), null]);
        allBooks.AddRange(spawnedBooks.OfType<Book>());
        Deal.SortBooks(spawnedBooks);
        return spawnedBooks;
    }

    private void PickUp()
    {
        CastThrough(InputManager.TouchPos);
        var target = LastHit(Slot.Tag)?.Object.Get<Slot>();
        // A touch that misses the slots falls back on the one nearest to where it meets the
        // backdrop. If that slot is empty, nothing is picked up.
        if (target is null && LastHit(BackdropTag) is { } backdrop)
            target = ClosestSlot(backdrop.Point, PickDistanceSquared);
        if (target?.assignedBook is not { } book)
            return;

        // The source slot becomes the drop target at once, so a tap without a drag puts the book
        // back.
        SetIndicator(target);
        (originalSlot, selectedBook) = (target, target.TakeBook());
        // A book may still be gliding into its slot, and that tween would pull against the drag.
        Tweens.KillOn(book.Object);
        Haptics.Play(HapticPreset.LightImpact);
        Play(SoundType.TowelSorting.TowelTap);
    }

    private void Drag()
    {
        if (!isTouching || selectedBook is null)
            return;
        CastThrough(InputManager.TouchPos + fingerOffsetVector);
        if (LastHit(Slot.Tag) is { } slot)
            SetIndicator(slot.Object.Get<Slot>());
        if (LastHit(BackdropTag) is { } backdrop)
            selectedBook.Object.Position = backdrop.Point;
    }

    private void Drop()
    {
        // Read before SetIndicator(null), which clears lastActiveSlot.
        var (book, target) = (selectedBook, lastActiveSlot);
        selectedBook = null;
        SetIndicator(null);
        if (book is null)
            return;

        // PickUp set the target, so it is not null while a book is held. An occupied slot refuses
        // the book, which then returns to its original slot, empty since the book was taken from
        // it.
        if (target!.AddBook(book))
        {
            Play(SoundType.TowelSorting.TowelCorrect);
        }
        else
        {
            originalSlot!.AddBook(book);
            Play(SoundType.TowelSorting.TowelTap, RefusedPitch);
        }
        Haptics.Play(HapticPreset.MediumImpact);

        // Every shelf is asked, since asking is what lets one celebrate.
        if (shelves.Count(shelf => shelf.IsComplete()) == shelves.Count)
            StepEnd(isFail: false);
    }

    private void SetIndicator(Slot? selectedSlot)
    {
        if (selectedSlot == lastActiveSlot)
            return;
        lastActiveSlot?.IndicatorOff();
        lastActiveSlot = selectedSlot;
        selectedSlot?.IndicatorOn();
    }

    /// <summary>
    /// When no slot is close enough, the default of the tuple is returned, whose Slot is null.
    /// </summary>
    private Slot? ClosestSlot(Vector3 point, float distanceCap) =>
        slots
            .Select(slot => (Slot: slot, Squared: Vector3.DistanceSquared(slot.Object.Position, point)))
            .Where(candidate => candidate.Squared < distanceCap)
            .OrderBy(candidate => candidate.Squared)
            .FirstOrDefault()
            .Slot;

    private void CastThrough(Vector2 pixel) => Physics.RaycastAll(mainCam.RayThrough(pixel), hits, maxDistance: Reach);

    private Hit? LastHit(string tag)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Object.Tag == tag)
                return hits[i];
        }
        return null;
    }
}
