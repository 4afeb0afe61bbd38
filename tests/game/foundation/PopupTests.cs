/*
 * Checks how popups open, close and report trouble, and which links in a text may open a page. The
 * popup tests start a whole game through Drill and act with its pointer, so a tap takes the same
 * route as a player's. The link test needs no game and starts a bare Session instead. Network
 * state and opened pages are controlled and read through the DetachedHost that stands behind
 * Device.Current.
 */
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class PopupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_dims_the_screen_and_closes_on_a_tap_beside_it(bool withoutAnimation)
    {
        using var game = Drill.Start();
        var template = new Template<PopupBase>("Note", () => new PopupBase().WithCard(Widgets.Panel(400, 400)));

        var popup = PopupManager.Instance.Show(template, 0, withoutAnimation);
        // With the animation on, the background needs this time to reach its full dimming; without
        // it the same value must hold.
        game.Session.RunFor(0.5f);
        Assert.Equal(Widgets.Dimmer().Alpha, popup.background!.Alpha, 0.001);

        // This point has to lie outside the 400 by 400 card, or the tap would not count as beside
        // it.
        game.Session.Do(game.Pointer.Tap(Drill.Fail));
        Assert.Empty(PopupManager.Instance.activePopups);
        Assert.Equal(GameStates.Gameplay, game.State);
    }

    [Fact]
    public void A_popup_with_no_template_is_logged()
    {
        using var game = Drill.Start();

        Assert.Null(PopupManager.Show<PopupBase>());
        Assert.Single(game.Session.TakeErrors());
    }

    [Fact]
    public void In_fast_play_only_the_network_closes_the_no_internet_popup()
    {
        using var game = Drill.Start();
        var host = (DetachedHost)Device.Current.Host;
        (KivoFramework.Settings.IsFastPlay, KivoFramework.Settings.canPlayWithNoInternet) = (true, false);
        // The connection is cut before the reload, so that the level starts without a network and
        // brings up the popup.
        host.Reachability = Reachability.NotReachable;
        GameManager.Instance.ReloadLevel();
        game.Session.RunFor(4);

        // The Close button can be tapped, but the popup must survive it; the return of the network
        // below is what removes it.
        game.Session.Do(game.Pointer.TryTap(Buttons.Named("Close"))!);
        Assert.IsType<PopupNoInternet>(Assert.Single(PopupManager.Instance.activePopups));

        host.Reachability = Reachability.ReachableViaLocalAreaNetwork;
        game.Session.RunFor(0.55f);
        Assert.Empty(PopupManager.Instance.activePopups);
    }

    [Theory]
    [InlineData("https://velmora.example/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void Only_web_links_open(string address, int opened)
    {
        // The empty Boot leaves the scene to the canvas added below.
        using var session = new Session(new() { Boot = () => { } });
        var label = new Label { Text = $"<link={address}>Terms</link>" }
            .Sized(400, 100)
            .With(new RichTextLinkHandler());
        Scenes.Active.Add(new Canvas().Holding(label).Object);

        session.Do(session.Pointer.Tap(label.Box.ScreenCenter));

        // The host records pages rather than showing them, so a refused address is seen as a count
        // of 0.
        Assert.Equal(opened, ((DetachedHost)Device.Current.Host).OpenedPages.Count);
    }
}
