using KivoGames.Meta;

namespace Velmora.Playtest;

/// <summary>The upgrade tabs: an item to buy, one offered for an ad, and one that is complete.</summary>
internal sealed class UpgradeTabsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        using var session = new Session(new() { Boot = () => Scenes.LoadNow(UpgradeTabsTrial.Scene) });
        var panel = Scenes.Find<UpgradeHandler>()!;
        session.RunFor(0.1f);
        studio.Capture("for money");
        while (session.Pointer.TryTap(panel.Detail.CashButton) is { } buy)
            session.Do(buy);
        studio.Capture("for an ad");
        session.Do(session.Pointer.Tap(Scenes.FindAll<TabItem>()[^1].Box.ScreenCenter));
        session.RunFor(0.3f);
        studio.Capture("complete");
    }
}
