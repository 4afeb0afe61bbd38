/*
 * Checks how UIManager changes between screens and how the loading cover closes and opens. The
 * constructor puts two empty pages and the cover on one canvas. Each test then makes overlapping
 * requests and lets the world run past the point where an outdated one would do harm. Times matter
 * here, since most checks look at a moment within a fade.
 */
namespace Velmora.Game.Tests;

public sealed class ScreenSwitchingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Page menu = new Page().AsScreen();
    private readonly Page result = new Page().AsScreen();
    private readonly LoadingSpotlight cover = LoadingArt.Cover();

    public ScreenSwitchingTests()
    {
        world.Add(new SettingsManager { LoadingImage = Skin.Spotlight });
        Scenes.Active.Add(
            new Canvas()
                .With(new UIManager { uis = [menu, result], spotlight = cover })
                .Holding(menu, result, cover)
                .Object
        );
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_first_screen_is_there_at_once_and_later_ones_cross_fade()
    {
        // With no earlier screen to fade from, the delay of 2 is ignored, and the returned time of
        // 0 tells the caller not to wait.
        Assert.Equal(0, UIManager.SwitchUi(menu, initialDelay: 2));
        world.Tick();
        Assert.True(menu.IsUp);

        Assert.Equal(0.3f, UIManager.SwitchUi(result));
        world.RunFor(0.15f);
        // Halfway through the 0.3 seconds the old page is still active, but neither page is fully
        // up.
        Assert.True(menu.Object.Active && !menu.IsUp && !result.IsUp);
        world.RunFor(0.2f);
        Assert.True(!menu.Object.Active && result.IsUp);
    }

    [Fact]
    public void A_stale_disappearance_does_not_hide_a_screen_that_has_appeared_since()
    {
        // The disappearance would finish after half a second. The run of two seconds goes well
        // past that, so an end that was not called off would hide the page again.
        menu.Disappear(0.5f);
        menu.Appear(isInstant: true);
        world.RunFor(2);

        Assert.True(menu.IsUp);
    }

    [Fact]
    public void A_cover_may_be_asked_for_from_a_covers_callback_but_not_while_it_closes()
    {
        List<string> calls = [];

        // The inner request comes when the cover has closed and is granted. The overlapping one
        // comes while it is closing and is dropped together with its callback.
        UIManager.ShowLoading(() => UIManager.ShowLoading(() => calls.Add("inner")));
        UIManager.ShowLoading(() => calls.Add("overlapping"));
        world.RunFor(2);

        Assert.Equal(["inner"], calls);
    }

    [Fact]
    public void An_uncover_gives_way_to_a_cover_that_begins_during_its_wait()
    {
        bool isCovered = false;

        UIManager.HideLoading();
        // Two ticks are still within the wait before the cover opens, so the new cover has to
        // cancel the opening.
        world.Tick(2);
        UIManager.ShowLoading(() => isCovered = true);
        world.RunFor(2);

        Assert.True(isCovered && !cover.IsOpen);
        Assert.Equal(1, cover.bgImage.Object.Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void The_screen_counts_as_covered_only_while_the_cover_hides_all_of_it()
    {
        world.Tick();
        Assert.True(Screen.IsCovered);

        // Shut still, for a moment before it opens.
        UIManager.HideLoading();
        world.Tick();
        Assert.True(Screen.IsCovered);
        world.RunFor(0.2f);
        Assert.False(Screen.IsCovered);

        // Closed, but with the emblem still fading in.
        UIManager.ShowLoading();
        world.RunFor(0.7f);
        Assert.False(Screen.IsCovered);
        world.RunFor(0.3f);
        Assert.True(Screen.IsCovered);

        // Takes effect without a tick: a cover that is not active hides nothing, even when it is
        // closed.
        cover.Object.Active = false;
        Assert.False(Screen.IsCovered);
    }

    private sealed class Page : BaseUIHandler
    {
        /// <summary>
        /// True only at the end of a fade: half-transparent or not yet interactable counts as not
        /// up, and so does a page without a canvas group.
        /// </summary>
        public bool IsUp => Object.Active && cg is { IsInteractable: true, Alpha: 1 };
    }
}
