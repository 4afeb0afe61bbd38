namespace KivoGames;

/// <summary>The debug options' choice of a level to load next. It lives in the permanent scene.</summary>
public sealed class ForceJsonLoader : KGSingleton<ForceJsonLoader>
{
    private bool willForce;
    private int _jsonToForceLoadIndex;

    /// <summary>Whether the next arrival in the game scene plays <see cref="jsonToForceLoad"/>. The arrival clears it.</summary>
    public static bool willForceLoadJson
    {
        get => Instance.willForce;
        set => Instance.willForce = value;
    }

    public static int jsonCount => Instance.allJsons.Count;
    public static LevelAsset? jsonToForceLoad => Instance.allJsons.ElementAtOrDefault(jsonToForceLoadIndex);

    /// <summary>Wraps round at both ends of the list.</summary>
    public static int jsonToForceLoadIndex
    {
        get => Instance._jsonToForceLoadIndex;
        set
        {
            if (jsonCount == 0)
                Log.Error("Json list cant be empty");
            else
                Instance._jsonToForceLoadIndex = (value % jsonCount + jsonCount) % jsonCount;
        }
    }

    public required IReadOnlyList<LevelAsset> allJsons { get; init; }
}
