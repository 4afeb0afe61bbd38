using KivoGames.Framework;

namespace Velmora.Playtest;

/// <summary>Takes the main claim of a level or a day, and skips a customer who was failed.</summary>
public sealed class ResultGuide : Guide
{
    public override Act? Next(Pointer pointer) =>
        pointer.TryTap(
            Scenes.FindAll<ResultUIHandler>().Find(screen => screen.IsRunning) switch
            {
                GameOverUIHandler failed => failed.noThanksButton,
                // With no ad to watch, the day's main claim leads nowhere.
                DayCompletedUIHandler day when !KivoFramework.HasRewardedVideo("") => Buttons
                    .Reachable(day.noThanksCanvasGroup)
                    .FirstOrDefault(),
                RewardUIHandler { canvasGroup.Alpha: >= 1 } paying => Buttons.Named("CLAIM", paying),
                _ => null,
            }
        );
}
