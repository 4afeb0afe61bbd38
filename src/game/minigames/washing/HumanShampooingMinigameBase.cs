namespace Minigame.HumanWashing;

/// <summary>Shampoo is poured on the hair, and rubbed in.</summary>
public sealed class HumanShampooingMinigameBase : MinigameHandlerBase
{
    public const int Id = 0;
}
