/*
 * Builds the suite's walls and offers its furniture as upgradables, one group for each fixture.
 * AddTo puts the room at Centre and passes the same Centre to the templates, which add each
 * fixture's own X and Z to it, so room and furniture stay aligned.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The extra area: a golden suite by the street, furnished from the start.</summary>
internal static class VipSuite
{
    private static readonly Vector3 Centre = Hall.RoomAt(0, 0);

    public static IReadOnlyList<Fixture> Fixtures { get; } =
    [
        new(
            "suite sofa",
            -0.1f,
            0.9f,
            () =>
                Group(
                    Decor.RoundRug(Color.Hex(0xE8607E), 2.3f, 2.3f).Stood(0.1f, -0.8f),
                    Furniture.Sofa(Violet, 2, Gold)
                )
        )
        {
            Life = () => [Spots.Resident(SalonPeople.Guest, NpcTargetType.IsSitting, -0.3f, -0.02f)],
        },
        new("suite table", 0.1f, -0.3f, () => Furniture.SideTable(0.4f, 0.45f, Gold).Bearing(Crown().ToProp())),
        new("suite palm", 1.1f, 1.1f, () => Plants.Palm(1.6f, Gold)),
    ];

    public static AreaDataVip AddTo(Scene scene)
    {
        var suite = scene.Add("VIP suite", RoomShell.Walls("suite", 0, 0, Gold, isTiled: true), at: Centre);
        // The query is lazy and is run once, by the spread below. Running it again would make a
        // second set of groups and templates.
        var groups = Fixtures.Select(fixture => new MetaObjectGroupVip(
            fixture.Name,
            fixture.AsTemplate(Centre, () => new MetaUpgradableVip())
        ));
        return new(new([.. groups]), suite.Add(new MetaObjectPosition()));
    }

    /// <summary>
    /// Each spike and its ball are joined before being moved out to 0.14 and repeated six times
    /// round the band, so the ball stays on its tip.
    /// </summary>
    private static Shape Crown() =>
        (
            Cylinder(0.17f, 0.1f)
            + (Cylinder(0.05f, 0.14f, top: 0.01f) + Ball(0.03f, 6).Up(0.15f)).At(0, 0.08f, 0.14f).Around(6)
        ).Painted(Yellow);
}
