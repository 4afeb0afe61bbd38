namespace KivoGames.Meta;

/// <summary>Some props that are baked, culled and walked round as one, with the spots that visitors find at them.</summary>
/// <param name="Name">Unique in the salon.</param>
/// <param name="X">Where it stands in its area.</param>
/// <param name="Z">Where it stands in its area.</param>
/// <param name="Props">Builds the props round the origin.</param>
internal sealed record Fixture(string Name, float X, float Z, Func<SceneObject> Props)
{
    /// <summary>Makes what is not baked: spots and particles.</summary>
    public Func<IEnumerable<SceneObject>> Life { get; init; } = () => [];

    public bool IsWalkedOver { get; init; }
    public bool EarnsMoney { get; init; }

    /// <summary>The share of its triangles that it keeps.</summary>
    public float Detail { get; init; } = Miniature.UsualDetail;

    public SceneObject Bake() => Miniature.Of($"Salon {Name}", Props, Detail);

    public SceneObject Build()
    {
        var fixture = Bake().Stood(X, Z);
        if (!IsWalkedOver)
            fixture.Add(new NavigationObstacle { Box = InTheWay(fixture) });
        foreach (var living in Life())
            fixture.Add(living);
        return fixture;
    }

    public UpgradableTemplate AsTemplate<T>(Vector3 areaCentre, Func<T> upgradable)
        where T : MetaUpgradable => new(Name, areaCentre + new Vector3(X, 0, Z), () => Build().Add(upgradable()));

    /// <summary>The box round what a walker would bump into, which leaves out the shadow and the crowns of trees.</summary>
    private static Bounds InTheWay(SceneObject fixture)
    {
        const float HipHeight = 1.05f;
        return fixture
            .FindAll<MeshRenderer>()
            .Where(part => part.Material.Blend == Blend.Opaque)
            .SelectMany(part => part.Mesh!.Positions)
            .Where(point => point.Y < HipHeight)
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point))
            .Padded(-0.05f);
    }
}
