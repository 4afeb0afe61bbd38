/*
 * Connects the debug panel to the running game through static properties and actions. AddTo
 * registers them in named groups and hands over lambdas, so the panel reads and writes the current
 * values whenever it calls them. What belongs to a manager, the hand or the loader is reached
 * through InstanceIfAny: without an instance, getters return a fallback and setters do nothing.
 * Fast play, the level, clearing the save and the day-complete flag go straight to settings or
 * saved data.
 */
namespace KivoGames;

/// <summary>The game's entries in the debug panel. Each copes with whatever it steers not being loaded.</summary>
public static class GameDebugOptions
{
    /// <summary>Records the override; the settings themselves stay as they are.</summary>
    public static bool IsFastPlay
    {
        // The override is held as text, so a missing entry or one that does not parse reads as
        // false.
        get => bool.TryParse(Overrides.Find(IsFastPlayOverride)?.Value, out bool isOn) && isOn;
        set
        {
            // Old entries go first, because Find returns the first match and a stale one would
            // hide the new value.
            Overrides.RemoveAll(IsFastPlayOverride);
            Overrides.Add(new() { Key = nameof(IsFastPlay), Value = value.ToString() });
        }
    }

    public static double Currency
    {
        get => Money?.Currency ?? 0;
        set => Money?.SetCurrency(value, isAnimated: false);
    }

    public static int Level
    {
        get => UserDataManager.CurrentLevel;
        // Stepping below the first level stays at 0, as -1 becomes 0.
        set => UserDataManager.CurrentLevel = Math.Max(value, 0);
    }

    public static GameStates GameState
    {
        // Without a GameManager this reads GameOver, which looks the same as a real game over.
        get => GameManager.InstanceIfAny?.CurrentState ?? GameStates.GameOver;
        set => GameManager.InstanceIfAny?.CurrentState = value;
    }

    public static bool IsHandActive
    {
        get => Hand?.IsActive ?? false;
        set => Hand?.IsActive = value;
    }

    public static bool IsHandAlwaysActive
    {
        get => Hand?.IsAlwaysActive ?? false;
        set => Hand?.IsAlwaysActive = value;
    }

    public static float Scale
    {
        // The fallback of 1 equals the default that FingerController uses for a scale never saved.
        get => Hand?.Scale ?? 1;
        set => Hand?.Scale = value;
    }

    public static int ImageIndex
    {
        get => Hand?.ImageIndex ?? 1;
        set => Hand?.ImageIndex = value;
    }

    public static float HandRotation
    {
        get => Hand?.Rotation ?? 0;
        set => Hand?.Rotation = value;
    }

    public static bool WillForceLoad
    {
        // HasLoader is tested first, so ForceJsonLoader's static values are neither read nor
        // written until a loader exists.
        get => HasLoader && ForceJsonLoader.willForceLoadJson;
        set
        {
            if (HasLoader)
                ForceJsonLoader.willForceLoadJson = value;
        }
    }

    public static int ForceLoadIndex
    {
        get => HasLoader ? ForceJsonLoader.jsonToForceLoadIndex : 0;
        set
        {
            if (HasLoader)
                ForceJsonLoader.jsonToForceLoadIndex = value;
        }
    }

    /// <summary>
    /// Empty both when there is no loader and when the loader has no level chosen.
    /// </summary>
    public static string ForceLoadLevel => HasLoader ? ForceJsonLoader.jsonToForceLoad?.Name ?? "" : "";

    private static List<ConfigDetails> Overrides => KivoFramework.Settings.DebugOverrideValues;
    private static KivoCurrency? Money => CurrencyManager.InstanceIfAny?.GetCurrency(0);
    /// <summary>
    /// Looked up again at each use, so no reference is kept to a hand that has since gone.
    /// </summary>
    private static FingerController? Hand => FingerController.InstanceIfAny;
    private static bool HasLoader => ForceJsonLoader.InstanceIfAny is not null;

    /// <summary>
    /// DebugNumber passes its amounts in a wider type, hence the casts; those to int drop the
    /// fraction, so 2.9 becomes 2.
    /// </summary>
    public static void AddTo(DebugPanel panel)
    {
        panel.Add(
            "Meta Scene",
            new DebugToggle(nameof(IsFastPlay), () => IsFastPlay, on => IsFastPlay = on),
            new DebugButton(nameof(UnlockAllMetaAreaManagers), UnlockAllMetaAreaManagers)
        );
        panel.Add(
            "Variable",
            new DebugNumber(nameof(Currency), () => Currency, amount => Currency = amount, Step: 1000),
            new DebugNumber(nameof(Level), () => Level, number => Level = (int)number)
        );
        panel.Add(
            "Actions",
            DebugChoice.Of(nameof(GameState), () => GameState, state => GameState = state),
            new DebugButton(nameof(ReloadGame), ReloadGame),
            new DebugButton(nameof(ClearSavedData), ClearSavedData),
            new DebugButton(nameof(TriggerDayComplete), TriggerDayComplete)
        );
        panel.Add(
            "Hand Controller",
            new DebugToggle(nameof(IsHandActive), () => IsHandActive, on => IsHandActive = on),
            new DebugToggle(nameof(IsHandAlwaysActive), () => IsHandAlwaysActive, on => IsHandAlwaysActive = on),
            new DebugNumber(nameof(Scale), () => Scale, scale => Scale = (float)scale, Step: 0.1),
            new DebugNumber(nameof(ImageIndex), () => ImageIndex, index => ImageIndex = (int)index),
            new DebugNumber(nameof(HandRotation), () => HandRotation, angle => HandRotation = (float)angle, Step: 5)
        );
        panel.Add(
            "Force Loading",
            new DebugToggle(nameof(WillForceLoad), () => WillForceLoad, on => WillForceLoad = on),
            new DebugNumber(nameof(ForceLoadIndex), () => ForceLoadIndex, index => ForceLoadIndex = (int)index),
            new DebugText(nameof(ForceLoadLevel), () => ForceLoadLevel)
        );
    }

    public static void UnlockAllMetaAreaManagers() => Meta.MetaManager.InstanceIfAny?.UnlockAllMetaAreaManagers();

    public static void ReloadGame() => GameManager.InstanceIfAny?.ReloadLevel();

    /// <summary>
    /// The hand's settings are kept in the same World.Saved, so they are cleared along with the
    /// player's progress.
    /// </summary>
    public static void ClearSavedData() => World.Saved.Clear();

    /// <summary>
    /// Only raises the flag; nothing is shown from here.
    /// </summary>
    public static void TriggerDayComplete() => UserDataManager.WillShowDayComplete = true;

    /// <summary>
    /// The property's name doubles as the override's key, so renaming IsFastPlay changes which
    /// entry is read and written.
    /// </summary>
    private static bool IsFastPlayOverride(ConfigDetails entry) => entry.Key == nameof(IsFastPlay);
}
