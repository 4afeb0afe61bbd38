namespace KivoGames;

/// <summary>Which of the game's canvases lies over which. A treatment's own interface is at 0, under them all.</summary>
public static class SortOrders
{
    public const int Overlays = 10;
    public const int Screens = 20;
    public const int Popups = 30;

    /// <summary>The counter and its flying pieces, which leave from popups too.</summary>
    public const int Money = 40;

    public const int Cover = 50;
    public const int LoadingScreen = 60;
    public const int Finger = 70;
}
