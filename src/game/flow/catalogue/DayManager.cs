namespace KivoGames;

/// <summary>Turns the saved level number into a day and a customer of that day.</summary>
public sealed class DayManager : KGSingleton<DayManager>
{
    public event Action? OnDayUpdated;

    /// <summary>The current day, from 1. It counts on when the days of the setup start again.</summary>
    public int day { get; private set; }

    /// <summary>The current customer of the day, from 1.</summary>
    public int customerIndex { get; private set; }

    /// <summary>How many levels the days before this one had.</summary>
    public int customerStartDay { get; private set; }

    public Day dayAsset { get; private set; } = new([]);
    public int customerCountInDay => dayAsset.levelAssets.Count;
    public bool IsLastCustomer => customerIndex == customerCountInDay;

    public void Initialize() => UpdateDay();

    public void UpdateDay()
    {
        CalculateDay();
        OnDayUpdated?.Invoke();
    }

    private void CalculateDay()
    {
        // A day whose reward is still to be shown stays the current one.
        int level = Math.Max(UserDataManager.CurrentLevel - (UserDataManager.WillShowDayComplete ? 1 : 0), 0);
        (day, dayAsset, customerIndex) = LevelManager.Instance.currentSetup.PlaceOf(level);
        customerStartDay = level - (customerIndex - 1);
    }
}
