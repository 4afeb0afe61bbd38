/*
 * Checks small helpers: number formatting, saved values, movement limits, camera fitting and the
 * singleton base class. The tests are independent, and those that touch saved values or managers
 * create a TestWorld of their own. Several expected values depend on rounding or on the order of
 * steps, as noted beside them.
 */
using System.Globalization;

namespace Velmora.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Doubles keep about three digits and are rounded, while floats below 1000 are rounded down
    /// (-0.4 gives -1) and larger ones get two decimals. The unit is chosen before rounding, so
    /// 999999 gives "1000k" and not "1.00m". As a float 1e15 is slightly smaller than 1e15, which
    /// is why it still counts in t.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(-0.4, "0", "-1")]
    [InlineData(999.5, "1,000", "999")]
    [InlineData(1000, "1.00k", "1.00k")]
    [InlineData(12345, "12.3k", "12.35k")]
    [InlineData(123456, "123k", "123.46k")]
    [InlineData(999999, "1000k", "1000.00k")]
    [InlineData(1e6, "1.00m", "1.00m")]
    [InlineData(3e9, "3.00b", "3.00b")]
    [InlineData(1e15, "1.00q", "1000.00t")]
    [InlineData(1.5e18, "1.50aa", "1.50aa")]
    public void Amounts_are_abbreviated(double amount, string asDouble, string asFloat) =>
        Assert.Equal((asDouble, asFloat), (amount.AbbrivateNum(), ((float)amount).AbbrivateNum()));

    [Fact]
    public void Saved_values_read_back_whatever_the_language()
    {
        using var world = new TestWorld();
        var culture = CultureInfo.CurrentCulture;
        var moment = new DateTime(638_123_456_789_012_345, DateTimeKind.Utc);
        // The value is written under a decimal comma and read under the former culture, so text
        // that depended on the language would not read back as 1/3.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        SavedValues.SetDouble("third", 1 / 3.0);
        CultureInfo.CurrentCulture = culture;
        SavedValues.SetTimestamp("moment", moment);

        Assert.Equal(1 / 3.0, SavedValues.GetDouble("third"));
        Assert.Equal(moment, SavedValues.GetTimestamp("moment"));
        // These values exercise both 32-bit halves: all bits set, the top bit of the lower half,
        // the lowest bit of the upper half, and the sign bit alone.
        foreach (long number in (long[])[-1, 1L << 31, 1L << 32, long.MinValue])
        {
            SavedValues.SetLong("long", number);
            Assert.Equal(number, SavedValues.GetLong("long"));
            Assert.Equal(number, SavedValues.GetLong("missing", number));
        }
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("NaN")]
    [InlineData("9000000000000000000e999")]
    public void Text_that_is_no_number_reads_as_the_default(string text)
    {
        using var world = new TestWorld();
        World.Saved.Set("key", text);

        Assert.Equal(7, SavedValues.GetDouble("key", 7));
        // With no default given, the result is one year before now. The clock is read twice here,
        // so the comparison needs it to stand still in between.
        Assert.Equal(Time.UtcNow.AddYears(-1), SavedValues.GetTimestamp("key"));
    }

    [Fact]
    public void A_tool_stays_on_its_turned_rectangle()
    {
        var limits = MovementLimits.Around(new SceneObject { LocalEuler = new(0, 0, 90) }, new(2, 4));
        var tool = new SceneObject { LocalPosition = new(0.5f, 0, 3) };

        limits.MoveObjectInBounds(tool, Vector3.Right, speed: 5);

        // Turned by 90 degrees, the rectangle's right is the world's up. The tool therefore moves
        // along Y and stops at 1, half the width of 2, keeps X at 0.5, and is pulled from Z = 3
        // onto the plane.
        Assert.True(Vector3.Distance(new(0.5f, 1, 0), tool.Position) < 1e-4f, $"It is at {tool.Position}.");
    }

    [Theory]
    [InlineData(1920, 1, 5.12)]
    [InlineData(1500, 1, 5.12)]
    [InlineData(2400, 0.8, 6.4)]
    public void A_narrow_screen_gets_bars_or_a_larger_view(float height, double viewportHeight, double size)
    {
        var camera = new SceneObject().Add(new Camera());

        // Both methods act on the same camera. At height 2400 one shrinks the viewport to 1920 /
        // 2400 = 0.8 and the other enlarges the view to 5.12 * 2400 / 1920 = 6.4; at 1920 or less
        // neither changes anything.
        foreach (var method in Enum.GetValues<RatioFitter.AdjustMethod>())
            camera.Object.Add(new RatioFitter { Method = method }).Fit(new(1080, height));

        Assert.Equal(viewportHeight, camera.Viewport.Size.Y, 0.001);
        Assert.Equal(0.5, camera.Viewport.Center.Y, 0.001);
        Assert.Equal(size, camera.Lens.OrthographicSize, 0.001);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_a_successor_is_set_up_anew()
    {
        using var world = new TestWorld();
        var (first, second, third) = (new Manager(), new Manager(), new Manager());
        world.Add(first);
        world.Add(second);

        Assert.Same(first, Manager.Instance);
        Assert.True(second.IsDestroyed);
        Assert.StartsWith("Another instance of", Assert.Single(world.TakeErrors()), StringComparison.Ordinal);

        first.Object.DestroyNow();
        Assert.Null(Manager.InstanceIfAny);
        world.Add(third);
        // The rejected duplicate was destroyed without running Init, whereas the successor ran its
        // own once the first was gone.
        Assert.Equal((1, 0, 1), (first.Inits, second.Inits, Manager.Instance.Inits));
    }

    private sealed class Manager : KGSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
