/*
 * Lays out the sprites of each gallery in a grid on a canvas, one picture per gallery. SpritesOf
 * finds them by reflection, so a new sprite property appears without a change here.
 */
namespace Velmora.Playtest;

/// <summary>Every icon, emoji, hand and treatment picture.</summary>
internal sealed class SpritesSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        Page(studio, "icons", SpritesOf(typeof(Icons)), columns: 6);
        Page(studio, "emoji and hands", SpritesOf(typeof(Emoji)).Concat(PointingHands.All), columns: 4);
        Page(studio, "treatments", SpritesOf(typeof(TreatmentPictures)), columns: 3);
    }

    /// <summary>
    /// Reading with a null target works for static properties; OfType then drops nulls and values
    /// that are not sprites.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type gallery) =>
        gallery.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

    private static void Page(Studio studio, string label, IEnumerable<Sprite> sprites, int columns)
    {
        // Rows are 0.88 of a cell apart: with six columns, sprite 7 is centred 1.5 cells across
        // and 1.32 down.
        float cell = Screen.Width / columns;
        var cells = sprites.Select(
            (sprite, i) =>
                Widgets
                    .Icon(sprite, cell * 0.86f)
                    .At(Anchor.TopLeft, (i % columns + 0.5f) * cell, -(i / columns + 0.5f) * cell * 0.88f)
        );
        studio.Stage(scene => scene.Add(new Canvas().Holding([.. cells]).Object));
        studio.Capture(label, 720, 1280);
    }
}
