/*
 * Follows money from the saved balance to the counter on the screen. AddCurrency changes the
 * balance at once, while pooled pieces fly to the counter and raise its text as they land, and a
 * callback runs after the last one. Stage builds that setting and has to be called first in each
 * test, as the counter is null until then. The tests then disturb the flight and check that text
 * and callback still come out right.
 */
namespace Velmora.Game.Tests;

public sealed class MoneyTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<double> landed = [];
    private CurrencyPanelHandler counter = null!;
    private int completions;

    private static KivoCurrency Money => CurrencyManager.Money;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The amount is split into whole parts that differ by one at most: 23 in five pieces is 4 + 4
    /// + 5 + 5 + 5. With 0 pieces the amount sets the number, so 35 flies as three; zero and
    /// negative amounts go as a single piece.
    /// </summary>
    [Theory]
    [InlineData(23, 5, new double[] { 4, 4, 5, 5, 5 })]
    [InlineData(35, 0, new double[] { 11, 12, 12 })]
    [InlineData(0, 0, new double[] { 0 })]
    [InlineData(-70, 0, new double[] { -70 })]
    public void Money_is_saved_at_once_and_the_counter_catches_up_piece_by_piece(
        double amount,
        uint pieces,
        double[] values
    )
    {
        Stage(pooled: 50);

        Money.AddCurrency(amount, Vector2.Zero, () => completions++, pieces);
        Assert.Equal(500 + amount, SavedValues.GetDouble("com.kivogames.velmora_Money_CurrencyKey"));
        Assert.Equal(("500", 0), (counter.currencyText.Text, completions));

        world.RunFor(3);
        // Sorted, because the pieces may land in any order.
        Assert.Equal(values, landed.Order());
        Assert.Equal(((500 + amount).ToIntString(), 1), (counter.currencyText.Text, completions));
        Assert.Empty(Scenes.FindAll<KivoFlowPiece>());
    }

    [Theory]
    [InlineData("no counter", 50)]
    [InlineData("empty pool", 0)]
    [InlineData("short pool", 3)]
    [InlineData("recalled", 50)]
    [InlineData("counter blinks", 50)]
    public void The_completion_runs_exactly_once(string trouble, int pooled)
    {
        Stage(pooled);
        counter.Enabled = trouble != "no counter";

        Money.AddCurrency(100, Vector2.Zero, () => completions++);
        world.RunFor(0.2f);
        if (trouble == "recalled")
            ObjectPooler.CallAllPooledObjects(true);
        // Switches the counter off in mid-flight for the blinking case. In the "no counter" case
        // it is off already, and the next line brings it back for both.
        counter.Enabled &= trouble != "counter blinks";
        counter.Enabled = true;
        world.RunFor(3);

        Assert.Equal(("600", 1), (counter.currencyText.Text, completions));
        // An amount of 100 wants ten pieces, and each one the pool cannot supply logs an error:
        // ten for the empty pool, seven for the one with three.
        Assert.Equal(Math.Max(10 - pooled, 0), world.TakeErrors().Count);
    }

    [Fact]
    public void A_plain_change_rolls_and_never_goes_below_nothing()
    {
        Stage(pooled: 0);

        Money.AddCurrency(100, isAnimated: false);
        world.RunFor(0.5f);
        // Half a second takes the text half of the way from 500 to 600.
        Assert.Equal("550", counter.currencyText.Text);

        // 600 - 900 would be negative, so the balance stops at 0.
        Assert.Equal(0, Money.AddCurrency(-900, isAnimated: false));
        world.RunFor(1.1f);
        Assert.Equal("0", counter.currencyText.Text);
    }

    private void Stage(int pooled)
    {
        world.Add(new SoundService(), new CurrencyManager { currencyDefinitions = [MoneyCounter.Money] });
        // The pool must not grow, or the cases with too few pieces would not run short.
        world.Add(new ObjectPooler { ItemsToPool = [new(MoneyCounter.Piece, pooled, ShouldExpand: false)] });
        var pill = MoneyCounter.Build().At(Anchor.TopRight, -200, -100);
        Scenes.Active.Add(new Canvas().Holding(pill).Object);
        counter = pill.Object.Get<CurrencyPanelHandler>();
        pill.Object.Get<KivoFlowHandler>().OnKivoReach += landed.Add;
        // Gives the new objects a tick before a test starts to use them.
        world.Tick();
    }
}
