/*
 * Assembles the whole salon in two stages. Build first bakes people, rooms, grounds and fixtures
 * in parallel, without touching the scene, and then adds the results to it one after another.
 * AddManager comes last, because MetaManager is handed the panels, areas, reception and effects
 * that the earlier steps produce. RoomNames and AreaLevels describe the salon's contents without
 * building it.
 */
using System.Collections.Concurrent;

namespace KivoGames.Meta;

/// <summary>The salon between two customers: the building, its people, its panels and what ties them together.</summary>
public static class SalonScene
{
    /// <summary>The rooms, in about the order in which they open.</summary>
    public static IEnumerable<string> RoomNames => TreatmentRooms.All.Select(room => room.Name);

    /// <summary>The areas, each with the key that its level is saved under and how many upgrades it has.</summary>
    public static IEnumerable<(string Key, int Upgrades)> AreaLevels =>
        Plans().Select(area => (area.Key, area.Upgrades.Count));

    /// <summary>
    /// Every call makes new plans. Build must therefore pass the same array to the baking and to
    /// AddManager, or the areas added would not be the ones baked.
    /// </summary>
    private static SalonArea[] Plans() => [PoolArea.Plan(), LoungeArea.Plan(), CafeArea.Plan(), GardenArea.Plan()];

    public static void Build(Scene scene)
    {
        var areas = Plans();
        // Each parallel step writes only its own slot, so no lock is needed and the rooms keep the
        // order of TreatmentRooms.All.
        var rooms = new MetaRoom[TreatmentRooms.All.Count];
        SceneObject grounds = null!;
        // Returns only when all the work is done, which is why rooms and grounds can be used
        // straight afterwards. A failure in any branch is thrown from here.
        Parallel.Invoke(
            Cores.Shared,
            SalonPeople.Bake,
            // A room apiece: shared out in runs, the costliest rooms would be baked one after the other on one thread.
            () =>
                Parallel.ForEach(
                    Partitioner.Create(0, rooms.Length, rangeSize: 1),
                    Cores.Shared,
                    range => rooms[range.Item1] = RoomShell.Build(TreatmentRooms.All[range.Item1])
                ),
            () => grounds = Grounds.Build(),
            () =>
                Parallel.ForEach(
                    areas.SelectMany(area => area.Fixtures).Concat(Reception.Fixtures).Concat(VipSuite.Fixtures),
                    Cores.Shared,
                    fixture => fixture.Bake()
                )
        );

        scene.Add("Sun").Add(new Sun { Towards = Miniature.TowardsSun });
        scene.Add(grounds);
        scene.Add(Hall.Build());
        scene.Add(SalonPeople.Visitors());
        AddSounds(scene.Add("Sounds"));
        Array.ForEach(rooms, room => scene.Add(room.Object));
        scene.Add("Rooms").Add(new MetaRoomManager { metaRooms = rooms, unlockParticle = SalonParticles.Opening });
        // The cameras get the rooms' objects in the same order as the room manager.
        SalonCameras.AddTo(scene, [.. rooms.Select(room => room.Object)]);
        AddManager(scene, areas);
    }

    private static void AddManager(Scene scene, SalonArea[] areas)
    {
        var panels = SalonPanels.Build(areas);
        scene.Add("Panels", panels.Object);
        var labels = scene.Add(new SceneObject("Earnings labels", new CanvasGroup()));
        // Inactive rows are included because a panel may be hidden at this point.
        var rows = panels.Object.FindAllBelow<MetaAreaEarningsHandlerUI>(includeInactive: true);
        var reception = scene.Add(Reception.Build());
        var hub = scene.Add("Salon");
        hub.Add(
            new MetaManager
            {
                uiHandler = panels,
                worldUIHandler = hub.Add(
                    new MetaWorldUIHandler { earningsWorldPanel = labels.Add(new MetaAreaEarningsWorldPanel()) }
                ),
                areas = [.. areas.Zip(rows, (area, row) => area.AddTo(scene, labels, row))],
                areaVip = VipSuite.AddTo(scene),
                buttons = panels.Object.FindAllBelow<MetaUpgradeButton>(includeInactive: true),
                piggy = reception.Landmark(Reception.Piggy),
                poofParticle = SalonParticles.Poof,
                moneyParticle = SalonParticles.Money(),
                customerManager = reception.Get<CustomerManager>(),
                offlineEarningsHandler = hub.Add(new OfflineEarningsHandler()),
            }
        );
    }

    /// <summary>
    /// Ties the names that the salon's code plays to actual sounds. MetaRoom, for one, plays
    /// RoomPop and RoomUnlock while it opens.
    /// </summary>
    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound(SalonSounds.Unlock, InterfaceSounds.Unlock);
        sounds.AddSound(SalonSounds.Swoosh, InterfaceSounds.MetaSwooshes);
        sounds.AddSound(SalonSounds.RoomPop, InterfaceSounds.MetaPop);
        sounds.AddSound(SalonSounds.RoomUnlock, InterfaceSounds.MetaUnlock);
    }
}
