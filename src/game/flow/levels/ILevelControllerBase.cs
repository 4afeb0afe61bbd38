namespace KivoGames;

/// <summary>A level's controller, whatever its level data.</summary>
public interface ILevelControllerBase<out T> : ISceneMember
    where T : LevelBaseData
{
    /// <summary>The saved level number, and whether the customer is more than a regular.</summary>
    event Action<int, bool>? OnLevelStart;

    /// <summary>The mini-game's position in the level, from 0.</summary>
    event Action<int>? OnMinigameStart;

    /// <summary>The step's index in its mini-game, and the step.</summary>
    event Action<int, StepBase>? OnStepStart;

    /// <summary>The step's index in its mini-game, and whether it failed.</summary>
    event Action<int, bool>? OnStepEnd;

    /// <summary>The mini-game's id, and whether it failed.</summary>
    event Action<int, bool>? OnMinigameComplete;

    /// <summary>The saved level number, whether the customer is more than a regular, and whether it was skipped.</summary>
    event Action<int, bool, bool>? OnLevelComplete;

    /// <summary>The saved level number.</summary>
    event Action<int>? OnLevelFail;

    bool isVIP { get; }

    /// <summary>The step that is being played, or none before the first and after the last.</summary>
    StepBase? CurrentStep { get; }

    void Init(LevelBaseData data, bool canShowVIP);
}
