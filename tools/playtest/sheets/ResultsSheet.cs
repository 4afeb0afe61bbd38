/*
 * Completes one level for each customer type in the catalogue, then loses a level and ends a day,
 * picturing the screens that follow. Nothing is staged in the studio: Playthrough runs the game,
 * and the local CaptureAfter lets it run on before the studio takes the picture.
 */
namespace Velmora.Playtest;

/// <summary>The screens after a level and after a day, for every kind of customer that the catalogue has.</summary>
public sealed class ResultsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        foreach (var entry in CatalogueEntry.All().DistinctBy(entry => entry.Level.asset.type))
        {
            using var game = Playthrough.Into(entry.Level.asset.Name);
            GameManager.Instance.LevelCompleted();
            if (entry.Number == 0)
            {
                // Waits add up within a playthrough: these pictures come 0.8 and 1.6 seconds after
                // completion, and the one below at 5.3.
                CaptureAfter(game, 0.8f, "confetti");
                CaptureAfter(game, 0.8f, "entrance");
            }
            CaptureAfter(game, 3.7f, $"{entry.Level.asset.type} completed");
        }

        using var failing = new Playthrough(startLevel: 2);
        failing.ReachLevel();
        GameManager.Instance.GameOver();
        CaptureAfter(failing, 4.5f, "failed");
        UserDataManager.WillShowDayComplete = true;
        failing.GoOn(() => Scenes.Find<DayCompletedUIHandler>() is { IsRunning: true });
        CaptureAfter(failing, 4, "day completed");

        void CaptureAfter(Playthrough game, float seconds, string label)
        {
            game.Session.RunFor(seconds);
            studio.Capture(label);
        }
    }
}
