namespace KivoGames;

/// <summary>
/// How a treatment's customers are built. Its level, the salon's queue and the result portrait all make their copies
/// from it, and a variant is one <c>with</c> away: the salon asks for <c>template with { Detail = HumanDetail.Salon }</c>.
/// </summary>
public sealed record CustomerTemplate : ITemplate<Customer>
{
    /// <summary>Decides the clothes. The catalogue sets it from the level.</summary>
    public CustomerType Type { get; init; }

    public HumanDetail Detail { get; init; } = HumanDetail.Treatment;

    /// <summary>A fixed sex, or none to draw one.</summary>
    public bool? IsMale { get; init; }

    /// <summary>Clothes in place of those of the customer's type.</summary>
    public Costume? Costume { get; init; }

    /// <summary>
    /// Worn on the head in the treatment, whatever the looks drawn: the customer is built in it from the first, so
    /// that their head is not baked without it too. In the salon's queue they go without.
    /// </summary>
    public Headwear? Headwear { get; init; }

    /// <summary>Makes the graph that the animator starts with. By default the customer stands.</summary>
    public Func<AnimatorGraph> Motion { get; init; } = () => AnimatorGraph.Of(Motions.Stand);

    /// <summary>Adds the treatment's own components and props, before the looks are drawn. It must not touch the world.</summary>
    public Action<Customer>? Extend { get; init; }

    string ITemplate<Customer>.Name => nameof(Customer);
    Type ITemplate<Customer>.Class => typeof(Customer);
    string ITemplate<Customer>.Key => "";

    private Costume CostumeOfType =>
        Type switch
        {
            CustomerType.Vip => Velmora.Art.Costume.Vip,
            CustomerType.Cleaning => Velmora.Art.Costume.Cleaning,
            _ => Velmora.Art.Costume.Casual,
        };

    public Customer Build() => Build(default(CustomerData) with { isMale = IsMale ?? false });

    /// <summary>Builds a copy under a parent, for a caller that has more to do before its <see cref="Customer.Init"/>.</summary>
    public Customer Spawn(SceneObject? parent = null) => SpawnWith(LooksOf(Customer.Current), parent);

    /// <summary>Makes today's customer at an index, from 0, under a parent, and sets them up.</summary>
    public Customer SpawnAs(int customerIndex, SceneObject? parent = null)
    {
        var customer = SpawnWith(LooksOf(customerIndex), parent);
        customer.Init(customerIndex);
        return customer;
    }

    /// <summary>Bakes in the background what a day's customer at an index, from 0, will need.</summary>
    /// <param name="isSparing">Whether nobody waits for it yet, as <see cref="Outside.Spare{T}"/> has it.</param>
    public Task Bake(int day, int customerIndex, bool isSparing = false)
    {
        return isSparing ? Outside.Spare(Make) : Outside.Compute(Make);

        Human Make()
        {
            var data = CustomerData.Draw(day, customerIndex, IsMale);
            // Built, the customer would wait for each of their meshes and voices in turn: so those bake beside it.
            Human human = null!;
            Parallel.Invoke(
                Cores.Shared,
                () => human = Build(data).Human,
                () => Human.Bake(LooksOf(data), Detail),
                CustomerSoundHandler.Bake
            );
            // The treatment may have changed the looks.
            Human.Bake(human.Looks, Detail);
            return human;
        }
    }

    private static SceneObject FlatShadow() =>
        new("Shadow", new SpriteRenderer(Skin.Glow) { Color = Palette.Plum with { A = 0.3f }, Width = 0.95f });

    private static ParticleEmitter Sparkles() =>
        new()
        {
            Material = new()
            {
                Texture = Icons.Sparkle.Texture,
                Blend = Blend.Alpha,
                Finish = Finish.Unlit,
            },
            Shape = EmitterShapes.Box(new(0.8f, 1.5f, 0.6f)),
            Colors = [Palette.Yellow, Palette.Ivory],
            Loops = true,
            Rate = 9,
            Speed = 0.12f,
            Size = (0.08f, 0.2f),
            Lifetime = (0.6f, 1.1f),
        };

    private HumanLooks LooksOf(CustomerData data)
    {
        var looks = data.AppliedTo(new() { Costume = Costume ?? CostumeOfType });
        return Headwear is { } worn && Detail != HumanDetail.Salon ? looks with { Headwear = worn } : looks;
    }

    private CustomerData LooksOf(int seed) =>
        CustomerData.Draw(DayManager.Instance.day, Customer.IndexOf(seed), IsMale);

    private Customer SpawnWith(CustomerData data, SceneObject? parent) =>
        new Template<Customer>(nameof(Customer), () => Build(data)).Spawn(parent);

    // Built with the looks that it is about to get, so that nobody else's meshes are baked on the way.
    private Customer Build(CustomerData data)
    {
        var root = new SceneObject(nameof(Customer));
        var customer = root.Add(
            new Customer
            {
                Human = Human.AddTo(root, LooksOf(data), Detail),
                animator = root.Add(new Animator { Graph = Motion() }),
                customerSoundHandler = CustomerSoundHandler.AddTo(root.Add("Voice")),
                shadowSprite = root.Add("Shadow", FlatShadow(), at: new(0, 0.01f, 0), turn: new(90, 0, 0)),
                vipParticles = root.Add("Sparkles", at: new(0, 1.1f, 0)).Add(Sparkles()),
                ForcedIsMale = IsMale,
            }
        );
        Extend?.Invoke(customer);
        return customer;
    }
}
