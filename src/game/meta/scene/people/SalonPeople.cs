/*
 * Creates the salon's visitors and managers and gives waiting customers their movements. Templates
 * hold a recipe that builds a figure when one is needed: Figure makes the body, and Visitor adds
 * what it takes to walk, change clothes and be steered by an NpcController. Each kind of person
 * has its own animation graph, driven by a number for visitors, by triggers for customers and by
 * time alone for managers. Bake should run before visitors appear, so that their looks and
 * movements are ready. A new outfit or idle movement has to be covered there as well.
 */
namespace KivoGames.Meta;

/// <summary>Everybody in the salon who is not a customer of the day, and how those wait.</summary>
internal static class SalonPeople
{
    // Where a figure and its hair may come, in metres from its feet, standing, sitting, lying or waving, with room to
    // spare. Nothing reads these figures' bones but the pictures, so they are posed only where a picture may see them.
    private static readonly Bounds FigureReach = new(new(-1.5f, -0.5f, -1.5f), new(1.5f, 2.8f, 1.5f));

    private static readonly int[] HairStyles = [0, 1, 2, 3];
    /// <summary>
    /// Static initialisers run from top to bottom, and the templates below receive these arrays at
    /// once. Moved beneath the templates, the arrays would still be null when passed.
    /// </summary>
    private static readonly HumanLooks[] Robes = InColours(new() { Costume = Costume.Robe });
    private static readonly HumanLooks[] Wraps = InColours(new() { Costume = Costume.Towel });
    private static readonly HumanLooks[] Tunics = InColours(new() { Costume = Costume.Staff });

    /// <summary>Somebody in a bathrobe.</summary>
    public static Template<NpcController> Guest { get; } = Visitor("Guest", Robes);

    /// <summary>Somebody in a towel.</summary>
    public static Template<NpcController> Bather { get; } = Visitor("Bather", Wraps);

    /// <summary>Somebody who waves when idle.</summary>
    public static Template<NpcController> Swimmer { get; } = Visitor("Swimmer", Wraps, () => Motions.Wave);

    /// <summary>Somebody who meditates when idle.</summary>
    public static Template<NpcController> Yogi { get; } = Visitor("Yogi", Tunics, () => Motions.CrossLegged);

    /// <summary>
    /// Without an idle movement of its own, this one falls back on the first of Motions.Idles.
    /// </summary>
    public static Template<NpcController> Therapist { get; } = Visitor("Therapist", Tunics);

    /// <summary>Bakes every figure and movement, since visitors are dressed on the game's thread.</summary>
    public static void Bake() =>
        Parallel.Invoke(
            Cores.Shared,
            [
                () => QueueGraph(),
                () => VisitorGraph(Motions.CrossLegged),
                () => ManagerGraph(),
                .. Robes
                    .Concat(Wraps)
                    .Concat(Tunics)
                    .Where(looks => looks.Variety == 0)
                    .SelectMany(_ => HairStyles, (looks, style) => looks with { HairStyle = style })
                    .Select<HumanLooks, Action>(looks => () => Human.Bake(looks, HumanDetail.Salon)),
            ]
        );

    /// <summary>The groups of visitors, with the spots along the corridors.</summary>
    public static SceneObject Visitors()
    {
        // The default group is created with a count of 0, so it exists but asks for no visitors;
        // the cafeteria asks for 2 and the corridor for 10.
        var visitors = new SceneObject("Visitors", new NpcManager());
        AddGroup(NpcControllerType.Default, 0);
        AddGroup(NpcControllerType.Cafeteria, 2);
        var corridor = AddGroup(NpcControllerType.Corridor, 10);
        (float X, float Z)[] stops =
        [
            (0, 2.6f),
            (0, 6),
            (0, 9),
            (0, 13),
            (5.9f, 3),
            (5.9f, 9),
            (3, 9.05f),
            (-3, 9.05f),
            (-5.9f, 6),
            (-2.2f, 2.2f),
            (2.6f, 2.3f),
        ];
        // The facing turns with the distance from the middle: x = 0 gives 200 degrees, 5.9 gives
        // 253.1 and -5.9 gives 146.9.
        foreach (var (x, z) in stops)
            corridor.Add(Spots.Standing(x, z, facing: 200 + 9 * x, NpcTargetType.IsIdle));
        return visitors;

        // Returns the group's object, which is how the corridor gets its spots. Guest is listed
        // twice so that it has two of the three entries.
        SceneObject AddGroup(NpcControllerType group, int count) =>
            visitors.Add(
                new SceneObject(
                    $"{group}",
                    new NpcSpawner
                    {
                        npcControllerType = group,
                        npcSpawnCount = count,
                        npcTemplates = [Guest, Guest, Bather],
                    }
                )
            );
    }

    /// <summary>
    /// The same seed gives the same manager, provided the picks keep their order: tunic, hair
    /// style, hair colour, skin. Adding a pick between them changes every manager after that point.
    /// </summary>
    public static Template<Human> Manager(int seed)
    {
        var random = new RandomGenerator(seed);
        var looks = random.Pick(Tunics) with
        {
            HairStyle = random.Pick(HairStyles),
            HairColor = random.Pick(Complexions.HairColors),
            Skin = random.Pick(Complexions.SkinTones),
        };
        // The looks are settled outside the recipe, so all figures made from one template look
        // alike, while each gets a graph of its own.
        return new("Manager", () => Figure(looks, ManagerGraph()));
    }

    /// <summary>A level's customer as light as the salon needs, and able to walk and wait.</summary>
    public static CustomerTemplate InQueue(CustomerTemplate customer) =>
        customer with
        {
            Detail = HumanDetail.Salon,
            Motion = QueueGraph,
            Extend = customer.Extend + (waiting => waiting.Object.Add(new Pace())),
        };

    /// <summary>
    /// Makes nine looks, with i = 1, 4 and 7 male. The first two both have variety 0, one female
    /// and one male; the rest have 2 to 8. Bake keeps only variety 0, so three costumes with two
    /// bodies and four hair styles come to 24 figures.
    /// </summary>
    private static HumanLooks[] InColours(HumanLooks costume) =>
        [.. Enumerable.Range(0, 9).Select(i => costume with { IsMale = i % 3 == 1, Variety = i < 2 ? 0 : i })];

    /// <summary>
    /// The idle movement comes as a function, so it is read when a figure is built and not while
    /// this class is being initialised.
    /// </summary>
    private static Template<NpcController> Visitor(string name, HumanLooks[] outfits, Func<Clip>? idle = null) =>
        new(
            name,
            () =>
            {
                // The figure starts in the first outfit; the visuals controller below is given the
                // full list to dress it from.
                var human = Figure(outfits[0], VisitorGraph(idle?.Invoke() ?? Motions.Idles[0]));
                var body = human.Object;
                body.Add(new Pace());
                body.Add(new GrowsIn());
                // Get<Animator> relies on Figure having added the animator already. The navigation
                // agent starts disabled, so something must enable it before the visitor can walk.
                return body.Add(
                    new NpcController
                    {
                        animator = body.Get<Animator>(),
                        Agent = body.Add(new NavigationAgent { Speed = 1.05f, Enabled = false }),
                        VisualsController = body.Add(
                            new NpcVisualsController
                            {
                                Human = human,
                                combinedVisuals = outfits,
                                hairStyles = HairStyles,
                                hairColors = Complexions.HairColors,
                                SkinTones = Complexions.SkinTones,
                            }
                        ),
                    }
                );
            }
        );

    private static Human Figure(HumanLooks looks, AnimatorGraph motion)
    {
        var body = new SceneObject();
        var human = Human.AddTo(body, looks, HumanDetail.Salon);
        human.Head.Face[Expression.Smile] = 70;
        // Real shadows are turned off in both directions; the blot added below, just above the
        // floor, darkens the ground instead.
        human.Renderers.ForEach(renderer => renderer.CastsShadows = renderer.ReceivesShadows = false);
        body.Add(new Animator { Graph = motion, Reach = FigureReach });
        body.Add(Props.Blot(1.1f, 0.85f, strength: 0.5f).Stood(y: 0.02f));
        return human;
    }

    /// <summary>
    /// Every state can be reached from any other, according to the NpcTargetType stored under
    /// AnimType. The idle movement passed in is both the start and the answer to IsIdle.
    /// </summary>
    private static AnimatorGraph VisitorGraph(Clip idle)
    {
        var graph = new AnimatorGraph(new("Idle", idle));
        When(NpcTargetType.IsIdle, graph.Start);
        When(NpcTargetType.IsStanding, new("Stand", Motions.Stand));
        When(NpcTargetType.IsWorking, new("Work", Motions.Work));
        When(NpcTargetType.IsSitting, new("Sit", Motions.Sit));
        When(NpcTargetType.IsLying, new("Lie", Motions.LieFaceUp));
        When(NpcTargetType.IsWorkingLow, new("Work low", Motions.WorkLow));
        When(NpcTargetType.IsWalking, Pace.Walking("Walk"));
        return graph;

        // All conditions compare the same number, so at most one holds at a time. The number is
        // only read, not used up, and a value without a state here leads nowhere.
        void When(NpcTargetType action, AnimatorState state) =>
            graph.FromAny(state, animator => animator.GetInt(NpcController.AnimType) == (int)action);
    }

    /// <summary>
    /// Waves, stands and looks round in turn, each state following when the one before has ended.
    /// The last link closes the circle; without it the manager would stop after one round.
    /// </summary>
    private static AnimatorGraph ManagerGraph()
    {
        AnimatorState[] round =
        [
            new("Wave", Motions.Wave),
            new("Stand", Motions.Stand),
            new("Look round", Motions.Idles[0]),
        ];
        return new AnimatorGraph(round[0])
            .After(round[0], round[1])
            .After(round[1], round[2])
            .After(round[2], round[0]);
    }

    /// <summary>
    /// The graph InQueue gives to customers. It answers to CustomerManager's triggers, and Take
    /// uses a trigger up so that it starts a movement once.
    /// </summary>
    private static AnimatorGraph QueueGraph()
    {
        var graph = new AnimatorGraph(new("Stand", Motions.Stand));
        var walk = Pace.Walking("Walk");
        graph.FromAny(
            Pace.Walking("Trudge", isSad: true),
            animator => animator.Take(CustomerManager.sadWalkingAnimationKey)
        );
        graph.FromAny(walk, animator => animator.Take(CustomerManager.walkingAnimationKey));
        // Names walk as its own source, so that a new walking trigger during a walk is answered
        // too.
        graph.From(walk, walk, animator => animator.Take(CustomerManager.walkingAnimationKey));
        foreach (var (id, clip) in Motions.Idles.Index())
        {
            // The id is compared before the trigger is taken, and that order matters. With id 2,
            // idles 0 and 1 fail the comparison and leave the trigger for idle 2; taken first, it
            // would be gone before the right idle was tried.
            var idle = new AnimatorState($"Idle {id}", clip);
            graph.FromAny(
                idle,
                animator =>
                    animator.GetInt(CustomerManager.idleAnimationIDKey) == id
                    && animator.Take(CustomerManager.idleAnimationKey)
            );
            // Once the idle clip ends, the customer goes back to standing.
            graph.After(idle, graph.Start);
        }
        return graph;
    }

    /// <summary>Visitors are placed while the player is looking.</summary>
    private sealed class GrowsIn : Component
    {
        protected override void OnCreated()
        {
            // The small size has to be set before the tween, which grows from the current scale.
            // OutBack goes slightly past full size before settling at 1.
            Object.LocalScale = new(0.2f);
            Object.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        }
    }
}
