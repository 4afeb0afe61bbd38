/*
 * Plays from level 2 and captures the popups and debug options on top of the running game. The
 * steps form one continuous session, so each picture depends on the presses and popups before it,
 * and reordering them changes what later ones show.
 */
using Velmora.Platform;

namespace Velmora.Playtest;

/// <summary>The header over a level, the small popups, the recording hand and the game's debug options.</summary>
public sealed class PopupsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        using var game = new Playthrough(startLevel: 2);
        game.ReachLevel();
        (GameDebugOptions.IsHandActive, GameDebugOptions.IsHandAlwaysActive) = (true, true);
        game.Session.Do(game.Pointer.Tap(new(700, 900)));
        Capture("header and hand");

        // Turned off after its own picture so that the hand stays out of the following ones.
        GameDebugOptions.IsHandActive = false;
        game.Press("Settings");
        game.Session.RunFor(0.5f);
        game.Press("Music");
        Capture("settings");

        PopupManager.Hide<PopupSettings>();
        var earnings = PopupManager.Show<PopupOfflineEarnings>()!;
        earnings.SetAmount(1500);
        Capture("earnings");
        // Set before the presses, so that ad loads requested from here on fail and the popup can
        // be captured without one.
        AdMediator.Current.FailsToLoad = true;
        game.Press("Bonus");
        game.Press("Close ad");
        earnings.SetClockState(false);
        earnings.SetIcon(true, Icons.Piggy);
        Capture("earnings with no ad");

        earnings.Close();
        DebugPanel.Current.IsOpen = true;
        Capture("debug options");

        // Runs the game for 1.5 seconds first, so that a popup just opened or changed has time to
        // settle.
        void Capture(string label)
        {
            game.Session.RunFor(1.5f);
            studio.Capture(label);
        }
    }
}
