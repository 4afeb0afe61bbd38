/*
 * Assembles the playable scene: room, bookcase, backdrop, sounds, camera and the sorting step.
 * AddShelf builds a compartment with its confetti, and AddSlot fills it with slots that carry a
 * collider, two outlines and stars. The list of shelves, lowest first, goes to the crown, the
 * camera's framing and the step alike, so its order ties them together. The step hides surplus
 * shelves, and the crown then settles on the highest one left.
 */
namespace Minigame.BookSorting;

/// <summary>Puts book sorting together. One unit of the world is the width of a slot.</summary>
internal static class BookSortingScene
{
    private const float SlotWidth = 1;
    /// <summary>
    /// The height of a compartment in world units: 0.36 * 4 = 1.44.
    /// </summary>
    private const float ShelfPitch = BookcaseSet.ShelfHeight * BookcaseSet.Enlargement;
    private const float FramedRadius = ShelfPitch / 2;
    private const float FramedWidth = 6;

    // Far enough forward for a held book to pass the boards.
    private const float BackdropZ = -0.85f;

    public static void Build(Scene scene)
    {
        var room = scene.Add("Room", BookcaseSet.Room(), scale: BookcaseSet.Enlargement);
        // The room must have a sun. Its shadow box reaches up to 11, above six shelves of 1.44,
        // which end at 8.64, with room for the crown.
        var sun = room.FindBelow<Sun>()!;
        (sun.ShadowBox, sun.ShadowSoftness) = (new(new(-2.6f, 0, -1.2f), new(2.6f, 11, 0.7f)), 0.05f);

        var bookcase = scene.Add("Bookcase");
        Shelf[] shelves = [.. Enumerable.Range(0, BookcaseSet.Shelves).Select(row => AddShelf(bookcase, row))];
        var crown = bookcase.Add("Crown", BookcaseSet.Crown(), scale: BookcaseSet.Enlargement);
        crown.Add(new Crown { Shelves = shelves, Rise = ShelfPitch / 2 });
        // A thin pane 14 high around y 4, so it spans -3 to 11 and catches touches beside and
        // above the shelves too. Held books take their position from it.
        var backdrop = bookcase.Add("Backdrop", at: new(0, 4, BackdropZ));
        backdrop.Tag = SortingStep.BackdropTag;
        backdrop.Add(new BoxCollider { Size = new(8, 14, 0.02f) });

        // These are the sounds that SortingStep and Shelf play.
        var sounds = scene.Add("Sounds");
        sounds.AddSound(SoundType.TowelSorting.TowelTap, Foley.Tap);
        sounds.AddSound(SoundType.TowelSorting.TowelCorrect, Foley.Thud);
        sounds.AddSound(SoundType.TowelSorting.ShelfComplete, Foley.Sparkle);

        var camera = VirtualCamera.Aimed(from: new(-2, 4.2f, -10), at: Vector3.Zero, fieldOfView: 30);
        // The same group is handed to the step, which sets the weight of unused shelves to 0. Its
        // members must keep the order of the shelves for that.
        camera.Frames = new()
        {
            Members = [.. shelves.Select(shelf => new TargetGroup.Member(shelf.Object, FramedRadius))],
            Fill = new(2 * FramedRadius / FramedWidth, 0.72f),
        };
        scene.AddCameras(camera);
        scene
            .AddLevel(new BookSortingLevelController())
            .AddMinigame(0, new SortingMinigame(), header: "Drag to sort by colour!")
            .AddStep(
                new SortingStep
                {
                    shelves = shelves,
                    targetGroup = camera.Frames,
                    bookSets = BookProps.Sets(),
                }
            );
    }

    private static Shelf AddShelf(SceneObject bookcase, int row)
    {
        // The origin is the middle of the compartment: row 0 at 0.72, row 1 at 2.16. The boards
        // are built upwards from their foot, hence their shift down by half a pitch.
        var shelf = bookcase.Add("Shelf", at: new(0, (row + 0.5f) * ShelfPitch, 0));
        shelf.Add(
            "Boards",
            BookcaseSet.Compartment(),
            at: Vector3.Down * ShelfPitch / 2,
            scale: BookcaseSet.Enlargement
        );
        var confetti = Particles.Confetti();
        shelf.Add("Confetti", confetti.Object, at: new(0, -0.4f, BackdropZ), scale: 2.6f);
        return shelf.Add(
            new Shelf
            {
                slots = [.. Enumerable.Range(0, Shelf.Width).Select(i => AddSlot(shelf, i))],
                particle = confetti,
            }
        );
    }

    private static Slot AddSlot(SceneObject shelf, int column)
    {
        // Centres the columns at -1.5, -0.5, 0.5 and 1.5. The 2f keeps the division from being
        // rounded to a whole number.
        float x = (column - (Shelf.Width - 1) / 2f) * SlotWidth;
        // Gives y -0.18. A book's foot is 0.54 below its origin and so rests at -0.72, the bottom
        // of the compartment.
        var slot = shelf.Add("Slot", at: new(x, (BookProps.Height - ShelfPitch) / 2, -0.15f));
        slot.Tag = Slot.Tag;
        // As wide as a slot and as high as a shelf, so neighbouring colliders meet without gaps.
        slot.Add(new BoxCollider { Center = new(0, 0.1f, 0), Size = new(SlotWidth, ShelfPitch, 0.02f) });
        var stars = Particles.Stars();
        slot.Add("Stars", stars.Object, at: new(0, 0, -0.5f), scale: 2.6f);
        return slot.Add(
            new Slot
            {
                vacancyIndicator = Outline(Palette.Ivory with { A = 0.5f }, z: 0.05f, size: 1),
                indicator = Outline(Color.Hex(0xFFEE8A), z: 0, size: 1.12f),
                slotParticle = stars,
            }
        );

        // The renderers start without a sprite; SortingStep gives them that of the chosen series
        // through SetSprite. The indicator is larger than the vacancy outline and lies in front of
        // it.
        SpriteRenderer Outline(Color color, float z, float size) =>
            slot.Add("Outline", at: new(0, 0, z))
                .Add(new SpriteRenderer { Color = color, Width = BookProps.Width * size });
    }

    /// <summary>Sits on top of however many shelves are in play.</summary>
    private sealed class Crown : Component
    {
        public required IReadOnlyList<Shelf> Shelves { get; init; }
        /// <summary>
        /// From the middle of a shelf to its top.
        /// </summary>
        public required float Rise { get; init; }

        /// <summary>
        /// Reads which shelves are active, so the surplus ones have to be hidden before the first
        /// frame. With three in play the crown goes to 3.6 + 0.72 = 4.32. Last throws if no shelf
        /// is active.
        /// </summary>
        protected override void OnFirstFrame() =>
            Object.Position = Shelves.Last(shelf => shelf.Object.Active).Object.Position + Vector3.Up * Rise;
    }
}
