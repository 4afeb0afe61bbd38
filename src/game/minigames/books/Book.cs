/*
 * Gives a book the colour number that shelves compare, and a randomly timed jump that SortingStep
 * starts when the step ends.
 */
namespace Minigame.BookSorting;

public sealed class Book : Component
{
    /// <summary>
    /// The index of the book's edition in BookProps.
    /// </summary>
    public required int colorIndex { get; init; }

    /// <summary>Hops for joy on its shelf.</summary>
    public void Jump()
    {
        var random = World.Random;
        var rise = Vector3.Up * random.Range(0.1f, 0.2f);
        Object
            .TweenLocalJump(rise, random.Range(0.2f, 0.3f), hops: random.Range(3, 7), seconds: random.Range(3f, 6f))
            .Delayed(random.Range(0.3f, 0.5f));
    }
}
