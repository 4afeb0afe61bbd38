/*
 * Drives the popup handler through showing, hiding and closing, ticking the world to let delays
 * and animations pass. A shown popup counts as active at once, even while its delay keeps its
 * object inactive.
 */
namespace KivoGames.Framework.Tests;

public sealed class PopupTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_popup_springs_up_after_its_delay_and_dims_the_game(float delay)
    {
        using var run = new FrameworkRun().Started();
        var handler = FrameworkRun.Root.PopupHandler;
        handler.Show<UpdatePopup>(delay);
        var popup = Assert.Single(handler.ActivePopups);
        Assert.Equal(delay == 0, popup.Object.Active);

        run.World.RunFor(delay + 0.15f);
        // Halfway through the 0.3-second spring the content overshoots its full size by 5 to 11
        // percent, then settles at exactly 1.
        Assert.InRange(popup.popupContent!.LocalScale.X, 1.05f, 1.11f);
        run.World.RunFor(0.15f);

        Assert.Equal(Vector3.One, popup.popupContent.LocalScale);
        Assert.Equal(Velmora.Art.Widgets.Dimmer().Alpha, popup.background!.Alpha, 0.001f);
    }

    [Fact]
    public void Popups_close_by_class_or_all_at_once_even_before_they_appear()
    {
        using var run = new FrameworkRun().Started();
        var handler = FrameworkRun.Root.PopupHandler;
        foreach (float delay in (float[])[0, 0, 1])
            handler.Show<UpdatePopup>(delay);

        Assert.True(handler.Hide<UpdatePopup>());
        Assert.Equal(2, handler.ActivePopups.Count);
        handler.CloseAllPopups();
        // KivoPopup itself has no popup to show, which accounts for the one error; two seconds
        // outlast the cancelled 1-second delay.
        handler.Show<KivoPopup>(0);
        run.World.RunFor(2);

        Assert.False(handler.Hide<UpdatePopup>());
        Assert.Empty(Scenes.FindAll<KivoPopup>(includeInactive: true));
        Assert.StartsWith("Popup can not be found", Assert.Single(run.World.TakeErrors()));
    }
}
