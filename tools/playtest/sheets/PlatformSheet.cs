/*
 * Captures the ads, dialogs, update popup and debug panel, each over an empty stage so that
 * nothing of the game shows behind them. The four steps run in order and work on shared objects
 * such as AdMediator.Current, Device.Current and DebugPanel.Current. Each step opens its own
 * overlay and lets the studio run before capturing.
 */
using KivoGames.Framework;
using Velmora.Platform;

namespace Velmora.Playtest;

/// <summary>What lies over the game: the house ads, the dialogs, the update popup and the debug panel.</summary>
internal sealed class PlatformSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        ShootAds(studio);
        ShootDialogs(studio);
        ShootUpdateGate(studio);
        ShootDebugPanel(studio);
    }

    private static void ShootAds(Studio studio)
    {
        studio.Stage(_ => { });
        var mediator = AdMediator.Current;
        // Each round loads an ad, allows a second for it, shows it and closes it again, so the
        // next round starts with a new one. The times catch one ad at different points of its run.
        foreach (float seconds in (float[])[1.5f, 3.4f, 5.6f])
        {
            mediator.LoadRewarded("unit");
            studio.RunFor(1);
            mediator.ShowRewarded("unit", null);
            studio.RunFor(seconds);
            // The cast drops the fraction, so 1.5, 3.4 and 5.6 are labelled 1, 3 and 5.
            studio.Capture($"Ad at second {(int)seconds}");
            mediator.Showing!.Close();
        }
    }

    private static void ShootDialogs(Studio studio)
    {
        const string Terms =
            "Before we draw your bath: by playing you agree to our terms of service and our privacy policy.";
        Shoot("Terms", () => Device.Current.Dialogs.Show(new("Welcome!", Terms, new("Accept"), new("Read the terms"))));
        Shoot("Browser", () => Device.Current.Browser.OpenInApp("https://survey.example/spa"));
        Shoot(
            "Rate prompt",
            () =>
            {
                var rating = new RatingService(new());
                rating.Initialize();
                rating.ForceShow();
            }
        );

        // Opens the dialog only after the empty stage is up, then gives it half a second to
        // appear.
        void Shoot(string label, Action open)
        {
            studio.Stage(_ => { });
            open();
            studio.RunFor(0.5f);
            studio.Capture(label);
        }
    }

    private static void ShootUpdateGate(Studio studio)
    {
        studio.Stage(_ => { });
        // The scene is loaded and made active at once, with settings built in place that name 2.1
        // as the latest version for the popup to act on.
        Scenes.Active = Scenes.LoadNow(
            new(
                KivoFrameworkScene.Name,
                scene => KivoFrameworkScene.AddTo(scene, () => new() { LatestAppVersion = "2.1" })
            )
        );
        studio.RunFor(7);
        studio.Capture("Update gate");
    }

    private static void ShootDebugPanel(Studio studio)
    {
        studio.Stage(_ => { });
        var panel = DebugPanel.Current;
        // The getters return fixed values and the setters do nothing, so the panel shows each kind
        // of control without reading or changing game state.
        panel.Add(
            "Variable",
            new DebugToggle("IsFastPlay", () => true, _ => { }),
            new DebugNumber("Currency", () => 12500, _ => { }),
            DebugChoice.Of("Haptics", () => HapticPreset.MediumImpact, _ => { }),
            new DebugText("ForceLoadLevel", () => "Sauna 3"),
            new DebugButton("UnlockAllMetaAreaManagers", () => { })
        );
        // Three more categories with one button each show how the panel lays out several groups.
        foreach (string category in (string[])["Actions", "Hand Controller", "Force Loading"])
            panel.Add(category, new DebugButton("Reload", () => { }));
        panel.IsOpen = true;
        studio.Tick(2);
        studio.Capture("Debug panel");
    }
}
