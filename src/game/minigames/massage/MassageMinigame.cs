namespace Minigame.Massage;

/// <summary>Cream is spread over the back, and then worked in.</summary>
public sealed class MassageMinigame : MinigameHandlerBase
{
    public const int Id = 1;
}
