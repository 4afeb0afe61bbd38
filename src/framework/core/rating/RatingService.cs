/*
 * Decides when to ask for a rating. Initialize reads the settings and must run first, since
 * nothing is offered while isEnabled is false. OnReadyToShowRating counts opportunities against
 * one threshold before the first offer and another after it, then passes due ones to TryToShow.
 * The counts are saved, so progress carries over to later sessions.
 */
namespace KivoGames.Framework;

/// <summary>Counts the moments at which a rating could be asked for, and offers the prompt at some of them.</summary>
public sealed class RatingService(KivoFrameworkSettings settings)
{
    private const string TAG = "KivoGames.Framework.RatingService";
    private const string CheckCountKey = "RatingService.CheckCount";
    private const string ShowCountKey = "RatingService.ShowCount";

    private bool isEnabled;
    private int minimumGamesPlayed;
    private int firstRatingThreshold;
    private RatePrompt? prompt;

    private static int checkToShowRatingCount
    {
        get => World.Saved.GetInt(CheckCountKey);
        set => World.Saved.Set(CheckCountKey, value);
    }

    private static int showCount
    {
        get => World.Saved.GetInt(ShowCountKey);
        set => World.Saved.Set(ShowCountKey, value);
    }

    public void Initialize()
    {
        isEnabled = settings.IsAppRaterEnabled;
        minimumGamesPlayed = settings.AppRaterMinimumNumberOfGamesPlayed;
        firstRatingThreshold = settings.FirstRatingThreshold;
        if (!isEnabled)
            return;

        string id = Device.Current.App.Identifier;
        prompt = new RatePrompt(
            StoreLinks.GetStoreUrl(settings, id, id).Value!,
            new(RequiresInternet: true, TimeSpan.FromSeconds(settings.AppRaterPostponeCooldownInSeconds)),
            new("Like the game?", "Would you like to rate us?", Rate: "Rate", Postpone: "Later", Reject: "")
        );
    }

    /// <summary>Counts one opportunity and says whether the prompt was shown.</summary>
    public bool OnReadyToShowRating(bool isPlayerHappy)
    {
        if (!isEnabled || !(showCount == 0 ? IsFirstOfferDue(isPlayerHappy) : IsLaterOfferDue(isPlayerHappy)))
            return false;
        // Counting starts afresh even if the prompt then declines to appear.
        checkToShowRatingCount = 0;
        return TryToShow();
    }

    public bool TryToShow()
    {
        if (!isEnabled)
            return false;
        Note("Trying To Show Rating!");
        // A flag rather than a tally: 1 means that a first offer was made, whatever the prompt
        // answers.
        showCount = 1;
        return prompt!.Show();
    }

    /// <summary>
    /// The prompt is null until Initialize has run with rating enabled, and then nothing happens.
    /// </summary>
    public void ForceShow() => prompt?.ForceShow();

    /// <summary>
    /// The count rises before the mood is tested: with a threshold of 3, an unhappy third moment is
    /// refused but a happy fourth is due.
    /// </summary>
    private bool IsFirstOfferDue(bool isPlayerHappy) =>
        ++checkToShowRatingCount >= firstRatingThreshold && isPlayerHappy;

    private bool IsLaterOfferDue(bool isPlayerHappy)
    {
        // A minimum below 1 turns later offers off without counting; a minimum of 5 makes the
        // fifth moment the first that can be due.
        if (minimumGamesPlayed < 1 || ++checkToShowRatingCount < minimumGamesPlayed)
        {
            Note("Cant Show.");
            return false;
        }
        if (!isPlayerHappy)
            Note("Cant Show. Not Highscore nor level complete!");
        return isPlayerHappy;
    }

    private void Note(string message) =>
        KivoLog.Log(
            TAG,
            $"Rating Interval: {minimumGamesPlayed} - Current Count: {checkToShowRatingCount} -- {message}"
        );
}
