namespace Minigame.BookSorting;

/// <summary>A series of books.</summary>
/// <param name="books">One for each colour.</param>
/// <param name="bookOutline">What an empty slot shows while the series is in play.</param>
public sealed record BookSet(IReadOnlyList<Template<Book>> books, Sprite bookOutline);
