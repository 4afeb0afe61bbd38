namespace Minigame.Massage;

/// <summary>The sore places of the back are chopped away.</summary>
public sealed class KarateChopsMinigame : MinigameHandlerBase
{
    public const int Id = 0;
}
