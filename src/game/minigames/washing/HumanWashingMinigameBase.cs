namespace Minigame.HumanWashing;

/// <summary>The body is hosed down.</summary>
public sealed class HumanWashingMinigameBase : MinigameHandlerBase
{
    public const int Id = 1;
}
