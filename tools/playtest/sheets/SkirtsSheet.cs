/*
 * Lines up six people in skirts, robes and towels, and pictures the whole row in four poses from
 * three kinds of viewpoint. Stage builds the row anew for each pose, and XOf gives the place of
 * each person, which the cameras below use as well. Since the clips are held still, the pictures
 * of one pose differ in viewpoint and not in movement.
 */
namespace Velmora.Playtest;

/// <summary>
/// Everyone who wears a skirt, robe or towel, standing, seated on a bench, cross-legged and walking: from the
/// front, from close by, and from the floor looking up under the hem.
/// </summary>
internal sealed class SkirtsSheet : Sheet
{
    private const float Spacing = 0.9f;

    /// <summary>
    /// The order matters: the index here is the place in the row, and Shoot picks people by it for
    /// the views from below.
    /// </summary>
    private static readonly HumanLooks[] Skirted =
    [
        Fitting.Looks(false, 1) with
        {
            Top = 1,
            Bottom = 1,
        },
        Fitting.Looks(false, 0, Costume.Vip),
        Fitting.Looks(false, 2, Costume.Robe),
        Fitting.Looks(false, 3, Costume.Towel),
        Fitting.Looks(true, 1, Costume.Robe),
        Fitting.Looks(true, 2, Costume.Towel),
    ];

    public override void Shoot(Studio studio)
    {
        foreach (
            var (name, clip, height) in new[]
            {
                ("stand", Motions.Stand, 0.8f),
                ("sit", Motions.Sit, 0.6f),
                ("cross-legged", Motions.CrossLegged, 0.35f),
                ("walk", Motions.Walk, 0.8f),
            }
        )
        {
            Stage(studio, clip, onBench: name == "sit");
            studio.Look(new(0, 1.2f, 6.5f), new(0, height, 0), fieldOfView: 26);
            studio.Capture(name, 1500, 560);
            // These lie midway between neighbours, so each close picture is centred on a pair: 1.8
            // is between places 0 and 1, at 2.25 and 1.35.
            foreach (float x in new[] { 1.8f, 0, -1.8f })
            {
                studio.Look(new(x, 0.9f, 2.2f), new(x, height, 0), fieldOfView: 30);
                studio.Capture($"{name} close", 1500, 560);
            }
            // Places 2 and 4, the two robes, are left out of the views from below.
            foreach (int place in new[] { 0, 1, 3, 5 })
            {
                float x = XOf(place);
                studio.Look(new(x + 0.1f, 0.06f, 0.75f), new(x, height + 0.05f, 0), fieldOfView: 60);
                studio.Capture($"{name} from below", 500, 500);
            }
        }
    }

    /// <summary>
    /// Centres the row on x = 0, with place 0 at the positive end: with six people, place 0 gets (0
    /// - 2.5) * -0.9 = 2.25 and place 5 gets -2.25.
    /// </summary>
    private static float XOf(int place) => (place - (Skirted.Length - 1) / 2f) * -Spacing;

    private static void Stage(Studio studio, Clip clip, bool onBench)
    {
        var stage = new SceneObject("Stage");
        var floor = Shapes.Box(30, 0.1f, 30).Up(-0.1f).Painted(Palette.Mist).Shadowless();
        var bench = onBench ? Shapes.Box(6, Postures.SeatHeight, 0.46f).Wooden(Palette.Birch) : Shape.None;
        stage.Add((floor + bench).ToProp());
        foreach (var (place, looks) in Skirted.Index())
        {
            var person = stage.Add("Person", at: new(XOf(place), 0, 0));
            var human = Human.AddTo(person, looks);
            (human.TopLayer, human.WearsBottom) = (TopLayer.Clothes, true);
            person.Add(
                new Animator
                {
                    Graph = AnimatorGraph.Of(clip),
                    Speed = 0,
                    Rounds = 0.3f,
                }
            );
        }
        // The shadow box spans x from -3 to 3, which takes in the outermost people at 2.25 on
        // either side; a longer row needs a wider box.
        studio.StageOnMist(stage, new(new(-3, 0, -1.2f), new(3, 2.2f, 1.2f)));
        studio.Tick();
    }
}
