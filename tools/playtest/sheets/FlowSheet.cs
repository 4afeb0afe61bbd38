namespace Velmora.Playtest;

/// <summary>What lies between the levels: the loading screen, the cover, flying money and the no-internet popup.</summary>
public sealed class FlowSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        using var game = new Playthrough();
        var session = game.Session;
        game.GoOn(() => GameManager.InstanceIfAny is not null);
        session.Tick(6);
        studio.Capture("loading");

        game.ReachLevel();
        CurrencyManager.Money.AddCurrency(300, new Vector2(0, -500), onComplete: null);
        CaptureAfter(0.55f, "money");
        PopupManager.Show<PopupNoInternet>();
        CaptureAfter(1.5f, "no internet");

        PopupManager.Hide<PopupNoInternet>();
        // The first request brings up the rate prompt, which would hide the cover.
        Interstitial.Request("ReloadLevel");
        game.ReachLevel();
        GameManager.Instance.ReloadLevel();
        CaptureAfter(0.63f, "closing");
        CaptureAfter(0.2f, "covered");
        CaptureAfter(0.2f, "opening");
        CaptureAfter(1, "between customers");

        void CaptureAfter(float seconds, string label)
        {
            session.RunFor(seconds);
            studio.Capture(label);
        }
    }
}
