/*
 * Gives buttons and groups a component to carry. The click methods have empty bodies, so calling
 * them changes nothing, and the two score and currency groups only hold the label they require,
 * without writing to it.
 */
namespace KivoGames.StandardUiComponents;

// Hooks for buttons and groups that do nothing in this game.

public sealed class HintButtonHandler : Component
{
    public void OnHintButtonClick() { }
}

public sealed class LevelsButtonHandler : Component
{
    public void OnLevelsButtonClick() { }
}

public sealed class UndoButtonHandler : Component
{
    public void OnUndoButtonClick() { }
}

public sealed class RateUsButtonHandler : Component
{
    public void OnRateUsButtonClick() { }
}

public sealed class StoreButtonHandler : Component
{
    public void OnStoreButtonClick() { }
}

public sealed class CollectedCurrencyGroupHandler : Component
{
    public required Label collectedCurrencyText { get; init; }
}

public sealed class FinalScoreGroupHandler : Component
{
    public required Label scoreValueText { get; init; }
}

/// <summary>
/// Adds nothing to Component; only its type tells it apart.
/// </summary>
public sealed class LevelFailedGroup : Component;
