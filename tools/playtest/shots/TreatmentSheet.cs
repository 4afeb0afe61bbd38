namespace Velmora.Playtest;

/// <summary>Every level of a treatment: the start, the middle and the end of each step, and the result.</summary>
public sealed class TreatmentSheet(Treatment treatment) : Sheet
{
    // The end of a step is shown a moment early, while its tools are still out.
    private const int EndLeadTicks = 6;
    private const float ResultSeconds = 1.5f;

    public override string Name => treatment.Scene.Name;

    /// <summary>The name of the only level to show, if not all.</summary>
    public string? OnlyLevel { get; init; }

    /// <summary>Whether to play badly, where a level can be lost.</summary>
    public bool ToLose { get; init; }

    /// <summary>The seconds between further pictures of each step, for judging motion.</summary>
    public float? EverySeconds { get; init; }

    public override void Shoot(Studio studio)
    {
        foreach (
            var entry in CatalogueEntry
                .All(Name)
                .Where(entry => OnlyLevel is null || entry.Level.asset.Name == OnlyLevel)
        )
        {
            // The same seed gives the same game, so a rehearsal tells when the middle and the end will be.
            var moments = Rehearse(entry);
            using var game = new Playthrough(startLevel: entry.Number);
            game.Session.Ticked += () =>
            {
                if (moments.TryGetValue(Time.Tick, out string? label))
                    studio.Capture(label);
            };
            Play(game, entry);
            game.Session.RunFor(ResultSeconds);
            studio.Capture($"{LabelOf(entry)} result");
        }
    }

    private static string LabelOf(CatalogueEntry entry) => Path.GetFileName(entry.Level.asset.Name);

    private void Play(Playthrough game, CatalogueEntry entry)
    {
        var outcome = game.ReachLevel() ? game.PlaySteps(ToLose) : Outcome.Stuck;
        if (outcome == Outcome.Stuck || (outcome == Outcome.Lost && !ToLose))
            Log.Error($"{entry.Level.asset.Name} ended {outcome}.");
    }

    private Dictionary<long, string> Rehearse(CatalogueEntry entry)
    {
        List<(StepBase Step, long First, long Last)> runs = [];
        using (var game = new Playthrough(startLevel: entry.Number))
        {
            game.Session.Ticked += () =>
            {
                if (game.Step is not { } step || !game.IsUncovered)
                    return;
                if (runs is [.., var run] && run.Step == step)
                    runs[^1] = run with { Last = Time.Tick };
                else
                    runs.Add((step, Time.Tick, Time.Tick));
            };
            Play(game, entry);
        }

        Dictionary<long, string> moments = [];
        foreach (var (index, (_, first, last)) in runs.Index())
        {
            string step = $"{LabelOf(entry)} {index + 1}";
            // Later steps begin with their camera still on its way.
            long settled = index == 0 ? first : Math.Min(first + Time.TicksPerSecond, first + (last - first) / 4);
            moments[settled] = $"{step} start";
            moments.TryAdd((first + last) / 2, $"{step} middle");
            moments.TryAdd(Math.Max(last - EndLeadTicks, first), $"{step} end");
            if (EverySeconds is not { } seconds)
                continue;
            int stride = Math.Max(1, (int)(seconds * Time.TicksPerSecond));
            for (long tick = first + stride; tick < last; tick += stride)
                moments.TryAdd(tick, $"{step} tick {tick - first}");
        }
        return moments;
    }
}
