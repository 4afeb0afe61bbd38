namespace KivoGames;

/// <summary>The tuning of rewards, and the loading cover's picture.</summary>
public sealed class SettingsManager : KGSingleton<SettingsManager>
{
    public required Sprite LoadingImage { get; init; }

    /// <summary>Confetti for the end of a game. No screen throws it yet.</summary>
    public IReadOnlyList<Sprite> EndgameConfettiSprites { get; init; } = [];

    public double rewardPerLevel { get; init; } = 100;
    public int rewardMultiplier { get; init; } = 2;
    public int rewardMultiplierForDay { get; init; } = 7;
    public int rewardMultiplierForVipLevel { get; init; } = 2;
}
