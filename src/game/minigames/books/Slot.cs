namespace Minigame.BookSorting;

/// <summary>The place of one book.</summary>
public sealed class Slot : Component
{
    public const string Tag = "Slot";

    private const float UnitsPerSecond = 25;

    public Book? assignedBook { get; private set; }

    /// <summary>Shown while a held book would drop here.</summary>
    public required SpriteRenderer indicator { get; init; }

    public required SpriteRenderer vacancyIndicator { get; init; }
    public required ParticleEmitter slotParticle { get; init; }

    public void Init(Book? book)
    {
        IndicatorOff();
        Assign(book);
        book?.Object.LocalPosition = Vector3.Zero;
    }

    public void SetSprite(Sprite sprite) => indicator.Sprite = vacancyIndicator.Sprite = sprite;

    /// <summary>Lets a book glide in, unless there is one already.</summary>
    public bool AddBook(Book book)
    {
        if (assignedBook is not null)
            return false;
        Assign(book);
        Tweens.KillOn(book.Object);
        book.Object.TweenLocalPosition(Vector3.Zero, UnitsPerSecond).SpeedBased().Eased(Ease.InOutSine);
        return true;
    }

    public Book? TakeBook()
    {
        var book = assignedBook;
        Assign(null);
        return book;
    }

    public void IndicatorOn() => indicator.Object.Active = assignedBook is null;

    public void IndicatorOff() => indicator.Object.Active = false;

    private void Assign(Book? book)
    {
        assignedBook = book;
        book?.Object.SetParent(Object);
        SetVacancyIndicator();
    }

    /// <summary>Shows the outline exactly while the slot is empty.</summary>
    public void SetVacancyIndicator() => vacancyIndicator.Object.Active = assignedBook is null;
}
