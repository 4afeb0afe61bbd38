namespace KivoGames.Meta;

/// <summary>The plan of one area: where it is, what it starts with, what each upgrade adds, and its tuning.</summary>
internal sealed record SalonArea
{
    public const float Width = 4.9f;
    public const float Depth = 5.8f;

    // The n-th customer pays 200 n, and a day's end seven times 100 for each customer so far: takings grow with the
    // square of the customers served. Prices that grow by equal steps, with the areas' first prices spread in between,
    // keep an upgrade two or three customers away and leave the last for about the sixtieth.
    private const float PriceStep = 11_000;
    private const float IncomeStep = 0.05f;

    /// <summary>What its level and its pool are saved under.</summary>
    public required string Key { get; init; }

    public required string Title { get; init; }
    public required Sprite Icon { get; init; }
    public required Hue Hue { get; init; }
    public required Vector3 Centre { get; init; }
    public required float FirstPrice { get; init; }

    /// <summary>A second's income at level 0, before the manager doubles it.</summary>
    public required float FirstIncome { get; init; }

    public required Color FloorColor { get; init; }
    public required Material FloorMaterial { get; init; }
    public required Vector2 ManagerSpot { get; init; }
    public required Vector2 LabelSpot { get; init; }

    /// <summary>What is there from the start.</summary>
    public required IReadOnlyList<Fixture> Basics { get; init; }

    /// <summary>What each upgrade places, under its key. A key that comes again replaces what it placed before.</summary>
    public required IReadOnlyList<(string Key, Fixture[] Fixtures)> Upgrades { get; init; }

    public IEnumerable<Fixture> Fixtures => Basics.Concat(Upgrades.SelectMany(upgrade => upgrade.Fixtures));

    public AreaData AddTo(Scene scene, SceneObject labels, MetaAreaEarningsHandlerUI row)
    {
        var site = scene.Add(
            Title,
            Staging.Group(Basics.Select(fixture => fixture.Build()).Append(Floor())),
            at: Centre
        );
        var label = EarningsLayouts.Label();
        labels.Add(Title, label.Object, at: Centre + LabelSpot.Level(1.9f));
        return new(
            Asset(),
            site.Add(new MetaObjectPosition { staticTransform = site.Add("Upgrades") }),
            site.Add(new MetaAreaEarningsHandler { earningsHandlerWorldUI = label, earningsHandlerUI = row }),
            site.Add(
                new MetaAreaManagerHandler
                {
                    managerSpawmTarget = ManagerPost(site),
                    unlockParticle = SalonParticles.Poof,
                }
            )
        );
    }

    private SceneObject ManagerPost(SceneObject site)
    {
        var post = site.Add("Manager", at: ManagerSpot.Level(), turn: new(0, 190, 0));
        post.Add(new NavigationObstacle { Box = Bounds.Around(Vector3.Zero, new(0.3f)) });
        return post;
    }

    private SceneObject Floor() =>
        (
            Shapes.Patch(Outlines.Rectangle(Width + 0.2f, Depth + 0.2f, 0.5f)).Up(-0.012f).Painted(Palette.Ivory)
            + Shapes.Patch(Outlines.Rectangle(Width, Depth, 0.42f)).Up(-0.004f).Painted(FloorColor).Of(FloorMaterial)
        ).ToProp("Floor");

    private MetaArea Asset() =>
        new(Key)
        {
            groupUpgradeables =
            [
                .. Upgrades.Select(upgrade => new MetaObjectGroup(
                    upgrade.Key,
                    [
                        .. upgrade.Fixtures.Select(fixture =>
                            fixture.AsTemplate(
                                Centre,
                                () =>
                                    new MetaUpgradable
                                    {
                                        canEarnMoney = fixture.EarnsMoney,
                                        isStatic = !fixture.EarnsMoney,
                                    }
                            )
                        ),
                    ]
                )),
            ],
            priceBase = FirstPrice,
            priceMultiplier = PriceStep,
            incomeBase = FirstIncome,
            incomeMultiplier = IncomeStep,
            managerActiveTemplate = SalonPeople.Manager(seed: Title.Sum(letter => letter)),
        };
}
