namespace KivoGames.Meta;

/// <summary>A group of visitors, with the spots between which they walk.</summary>
public sealed class NpcSpawner : Component
{
    private readonly List<NpcController> visitors = [];
    private readonly List<NpcTarget> spots = [];

    public IReadOnlyList<ITemplate<NpcController>> npcTemplates { get; init; } = [];
    public required NpcControllerType npcControllerType { get; init; }

    /// <summary>How many visitors are there from the start.</summary>
    public int npcSpawnCount { get; init; }

    public IReadOnlyList<NpcController> npcControllers => visitors;
    public IReadOnlyList<NpcTarget> NpcTargets => spots;

    /// <summary>Lets in the visitors who are there from the start, one at each step through what it returns.</summary>
    public IEnumerable<NpcController> Init()
    {
        for (int i = 0; i < npcSpawnCount; i++)
        {
            if (npcTemplates.GetRandom() is { } template && spots.GetRandom() is { } spot)
                yield return Spawn(template, spot.Object.Position);
        }
    }

    /// <summary>Adds a visitor to the group.</summary>
    public NpcController Spawn(ITemplate<NpcController> template, Vector3 position)
    {
        var visitor = template.Spawn(Object);
        visitor.Object.Position = position;
        visitors.Add(visitor);
        return visitor;
    }

    public void AddNpcTarget(NpcTarget spot)
    {
        if (!spots.Contains(spot))
            spots.Add(spot);
    }

    public void RemoveNpcTarget(NpcTarget spot) => spots.Remove(spot);
}
