using System.Globalization;

namespace KivoGames;

/// <summary>Keeps track of where in a level the player is, and reports every step's start and end to analytics.</summary>
public sealed class DataHandler
{
    private readonly Dictionary<GameDataType, object> currentNumbers = [];
    private readonly Dictionary<GameEventType, float> started = [];

    /// <summary>When the latest level, mini-game and step began, in real seconds.</summary>
    public IReadOnlyDictionary<GameEventType, float> startTimes => started;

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
    public void EventStarted(GameEventType eventType, GameDataType kind, object value) =>
        (started[eventType], currentNumbers[kind]) = (Time.RealNow, value);

    /// <summary>Notes a value of a level or a mini-game that has ended. Nothing is sent.</summary>
    public void EventCompleted(GameDataType kind, object value) => currentNumbers[kind] = value;

    public void StepStarted(int stepIndex)
    {
        EventStarted(GameEventType.Step, GameDataType.Step, stepIndex);
        KivoFramework.OnGameStarted(UserDataManager.CurrentStepCount, ProgressionId, StartType.First);
    }

    public void StepCompleted(int stepIndex, bool isFail)
    {
        EventCompleted(GameDataType.Step, stepIndex);
        var end = isFail ? EndType.Fail : EndType.Success;
        KivoFramework.OnGamePlayed(UserDataManager.CurrentStepCount, ProgressionId, end);
        if (!isFail)
            UserDataManager.CurrentStepCount++;
    }
}
