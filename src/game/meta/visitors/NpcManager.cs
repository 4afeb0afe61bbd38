namespace KivoGames.Meta;

/// <summary>Lets the visitors loose once all their spots are known.</summary>
public sealed class NpcManager : KGSingleton<NpcManager>
{
    public IReadOnlyList<NpcSpawner> NpcSpawners { get; private set; } = [];
    public IReadOnlyList<NpcController> NpcControllers { get; private set; } = [];

    public void StartMoving()
    {
        foreach (var visitor in NpcControllers)
            visitor.StartMoving();
    }

    protected override void Init() => NpcSpawners = Object.FindAllBelow<NpcSpawner>();

    protected override void OnFirstFrame() => StartRoutine(Populate());

    private IEnumerator<Wait> Populate()
    {
        // Not in the tick that opened the salon, which has all of its hooks to run: the two together hold one picture
        // for the length of both. The spots are all known by then too.
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        foreach (var spawner in NpcSpawners)
            spawner.Init();
        NpcControllers = [.. NpcSpawners.SelectMany(spawner => spawner.npcControllers)];
        StartMoving();
    }
}
