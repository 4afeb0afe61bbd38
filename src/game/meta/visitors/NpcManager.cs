namespace KivoGames.Meta;

/// <summary>Lets the visitors loose once all their spots are known.</summary>
public sealed class NpcManager : KGSingleton<NpcManager>
{
    // Building a visitor takes a few milliseconds; all of them in one tick would hold one picture for the lot.
    private const int VisitorsPerTick = 3;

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
        // for the length of both. The spots are all known by then too. They come in over a few ticks, while the cover
        // still hides the salon, and set off together.
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        int spawned = 0;
        foreach (var spawner in NpcSpawners)
        {
            foreach (var _ in spawner.Init())
            {
                if (++spawned % VisitorsPerTick != 0)
                    continue;
                yield return Wait.Frame;
                yield return Wait.EndOfFrame;
            }
        }
        NpcControllers = [.. NpcSpawners.SelectMany(spawner => spawner.npcControllers)];
        StartMoving();
    }
}
