using System.Globalization;

namespace KivoGames;

/// <summary>Keeps track of where in a level the player is, and reports every step's start and end to analytics.</summary>
public sealed class DataHandler
{
    private readonly Dictionary<GameDataType, object> currentNumbers = [];

    /// <summary>The level's scene, its first step's number, the mini-game's position and the step's index.</summary>
    private string ProgressionId =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}_{1}_{2}_{3}",
            currentNumbers.GetValueOrDefault(GameDataType.LevelName),
            currentNumbers.GetValueOrDefault(GameDataType.Level),
            currentNumbers.GetValueOrDefault(GameDataType.MiniGameId),
            currentNumbers.GetValueOrDefault(GameDataType.Step)
        );

    /// <summary>Notes a value of a level or a mini-game that has begun. Nothing is sent.</summary>
    public void EventStarted(GameDataType kind, object value) => currentNumbers[kind] = value;

    /// <summary>Notes a value of a level or a mini-game that has ended. Nothing is sent.</summary>
    public void EventCompleted(GameDataType kind, object value) => currentNumbers[kind] = value;

    public void StepStarted(int stepIndex)
    {
        currentNumbers[GameDataType.Step] = stepIndex;
        KivoFramework.OnGameStarted(UserDataManager.CurrentStepCount, ProgressionId, StartType.First);
    }

    public void StepCompleted(int stepIndex, bool isFail)
    {
        currentNumbers[GameDataType.Step] = stepIndex;
        var end = isFail ? EndType.Fail : EndType.Success;
        KivoFramework.OnGamePlayed(UserDataManager.CurrentStepCount, ProgressionId, end);
        if (!isFail)
            UserDataManager.CurrentStepCount++;
    }
}
