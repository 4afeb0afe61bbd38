/*
 * Launches the framework with one awkward link, then feeds it three unusable ones that must leave
 * its result alone.
 */
namespace KivoGames.Framework.Tests;

public sealed class DeepLinkTests
{
    [Fact]
    public void The_launch_link_is_parsed_and_reported_and_a_bad_one_changes_nothing()
    {
        // Promo beats the later promo, since keys ignore case and the first wins; flag, the empty
        // pair and y=a=b are dropped.
        const string Link = "velmora://gift/??Promo=A&promo=B&x=1%202&flag&&y=a=b";
        using var run = new FrameworkRun(link: Link).Started();
        foreach (string bad in (string[])["/gift/box", "gift", ""])
            Device.Current.Links.Receive(bad);

        var links = FrameworkRun.Root.DeepLinkService;
        Assert.Equal(new() { ["Promo"] = "A", ["x"] = "1 2" }, links.ActiveDeepLinkData!.Params);
        Assert.Equal(Link, links.ActiveDeeplinkURL);
        Assert.Equal(Link, Assert.Single(run.Named("deep_link_activate"))["dl_url"]);
    }
}
