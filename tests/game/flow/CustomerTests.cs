/*
 * Checks the customers: their looks, clothes, face, voice and idle motion. The tests start a
 * drill, spawn a customer from a template with a number as seed, and then let the session run
 * while they read the face, the animator or the mixer. Most use the template of the current level
 * through Spawn; those on headwear and idling build their own.
 */
namespace Velmora.Game.Tests;

public sealed class CustomerTests
{
    [Fact]
    public void A_customer_is_the_same_person_everywhere_and_draws_nothing_from_the_world()
    {
        using var game = Drill.Start();
        ulong randomState = World.Random.State;

        // On the first level Customer.Current must give the looks of seed 0, so that the one in
        // treatment matches the one in the queue. Had spawning drawn from World.Random, the state
        // compared below would have moved.
        var (treated, queueing, next) = (Spawn(Customer.Current), Spawn(0), Spawn(1));

        Assert.Equal(treated.Human.Looks, queueing.Human.Looks);
        Assert.NotEqual(treated.Human.Looks, next.Human.Looks);
        Assert.Equal(randomState, World.Random.State);
    }

    [Fact]
    public void The_headwear_of_a_template_is_worn_in_the_treatment_but_not_in_the_queue()
    {
        using var game = Drill.Start();
        var template = new CustomerTemplate { Detail = HumanDetail.Face, Headwear = Headwear.Turban };

        var (treated, queueing) = (template.SpawnAs(0), (template with { Detail = HumanDetail.Salon }).SpawnAs(0));

        Assert.Equal(
            (Headwear.Turban, Headwear.None),
            (treated.Human.Head.Look.Headwear, queueing.Human.Head.Look.Headwear)
        );
    }

    [Fact]
    public void The_face_waits_for_the_voice_and_a_voice_does_not_repeat_itself_too_soon()
    {
        using var game = Drill.Start();
        var customer = Spawn(Customer.Current);
        int lines = 0;
        // Sounds of other objects also pass through the mixer, so just those from within the
        // customer are counted.
        Mixer.Current.Started += (source, _) => lines += source.Object.IsWithin(customer.Object) ? 1 : 0;

        customer.SetHappinessValue(0);
        customer.PlayHappySound();
        customer.PlayHappySound();
        customer.ChangeFaceState(FaceState.Sad);
        game.Session.RunFor(0.2f);
        // The second happy call started no line. The sad face was asked for but stays at 0 while
        // the voice moves the mouth.
        Assert.Equal((1, 0), (lines, customer.Face[Expression.Sad]));
        Assert.True(customer.Face[Expression.OpenMouth] > 20);

        customer.PlaySadSound();
        customer.PlayHappySound();
        game.Session.RunFor(4);
        // The sad and the happy call after it bring the count from one to three. With the voice
        // over, the mouth is shut and the sad face has come through in full.
        Assert.Equal((3, 100, 0), (lines, customer.Face[Expression.Sad], customer.Face[Expression.OpenMouth]));
    }

    [Fact]
    public void An_idler_fidgets_in_every_way_and_stands_still_in_between()
    {
        using var game = Drill.Start();
        var idler = new CharacterRandomIdleAnimation();
        var customer = new CustomerTemplate { Detail = HumanDetail.Salon, Motion = idler.Graph }.SpawnAs(0);
        List<string> states = [customer.animator.State.Name];
        // Notes a state only when it differs from the last one, so the list is the sequence of
        // changes. Standing must take the even places: Stand, a fidget, Stand, another fidget.
        game.Session.Ticked += () =>
        {
            if (states[^1] != customer.animator.State.Name)
                states.Add(customer.animator.State.Name);
        };

        customer.Object.Add(idler);
        game.Session.RunUntil(() => states.Distinct().Count() == 4, maxTicks: 600 * Time.TicksPerSecond);

        Assert.All(states.Chunk(2), pair => Assert.Equal("Stand", pair[0]));
    }

    [Fact]
    public void The_eyes_blink_until_they_are_closed()
    {
        using var game = Drill.Start();
        var customer = Spawn(Customer.Current);

        game.Session.RunUntil(() => !customer.Face.EyesOpen, maxTicks: 100);
        game.Session.RunUntil(() => customer.Face.EyesOpen, maxTicks: 10);
        customer.CloseEyes();

        // False means that the ticks ran out with the eyes still shut, over three times the span
        // in which the first blink had to come.
        Assert.False(game.Session.TryDo(Act.Until(() => customer.Face.EyesOpen), maxTicks: 300));
    }

    /// <summary>
    /// Hiding the underwear bares the back of a regular woman, while a female VIP keeps her clothes
    /// even then. For a man the VIP type makes no such difference.
    /// </summary>
    [Theory]
    [InlineData(false, CustomerType.Regular, false, TopLayer.Swimwear)]
    [InlineData(false, CustomerType.Regular, true, TopLayer.BareBack)]
    [InlineData(false, CustomerType.Vip, true, TopLayer.Clothes)]
    [InlineData(true, CustomerType.Vip, true, TopLayer.BareBack)]
    public void What_is_left_of_the_top(bool isMale, CustomerType type, bool willHideUnderwear, TopLayer left)
    {
        using var game = Drill.Start(
            Drill.Level("only") with
            {
                Type = type,
                Customer = new() { IsMale = isMale, Detail = HumanDetail.Salon },
            }
        );
        var customer = Spawn(Customer.Current);

        customer.HideTop(willHideUnderwear);

        Assert.Equal(left, customer.Human.TopLayer);
    }

    private static Customer Spawn(int seed) => LevelManager.Instance.currentLevel.asset.customerVariant.SpawnAs(seed);
}
