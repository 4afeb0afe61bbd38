using System.Globalization;

namespace Velmora.Platform;

/// <summary>When the rate prompt may show.</summary>
public sealed record RateConditions(bool RequiresInternet, TimeSpan PostponeCooldown);

/// <summary>What the rate prompt says. A button with no text is left out.</summary>
public sealed record RateTexts(string Title, string Message, string Rate, string Postpone, string Reject);

/// <summary>Asks the player to rate the game, until they have rated it or refused.</summary>
public sealed class RatePrompt(string rateUrl, RateConditions conditions, RateTexts texts)
{
    private const string AnsweredKey = "RatePrompt.Answered";
    private const string PostponedAtKey = "RatePrompt.PostponedAt";

    private bool isOpen;

    private static DateTimeOffset Now => Time.Calendar.GetUtcNow();

    private bool IsCoolingDown =>
        DateTimeOffset.TryParse(
            World.Saved.GetString(PostponedAtKey),
            CultureInfo.InvariantCulture,
            out var postponedAt
        )
        && (Now - postponedAt).Duration() < conditions.PostponeCooldown;

    /// <summary>Shows the prompt if its conditions allow it, and says whether it did.</summary>
    public bool Show()
    {
        bool lacksNetwork = conditions.RequiresInternet && Device.Current.Reachability == Reachability.NotReachable;
        if (isOpen || lacksNetwork || IsCoolingDown || World.Saved.Has(AnsweredKey))
            return false;
        ForceShow();
        return true;
    }

    /// <summary>Shows the prompt whatever its conditions say.</summary>
    public void ForceShow()
    {
        if (isOpen)
            return;
        isOpen = true;
        DialogButton[] buttons = [new(texts.Rate, Rate), new(texts.Postpone, Postpone), new(texts.Reject, StopAsking)];
        Device.Current.Dialogs.Show(
            new(texts.Title, texts.Message, [.. buttons.Where(button => button.Label != "")])
            {
                Emblem = DialogEmblem.Stars,
            }
        );
    }

    private void Rate()
    {
        StopAsking();
        Device.Current.Browser.Open(rateUrl);
    }

    private void Postpone()
    {
        isOpen = false;
        World.Saved.Set(PostponedAtKey, Now.ToString("O", CultureInfo.InvariantCulture));
    }

    private void StopAsking()
    {
        isOpen = false;
        World.Saved.Set(AnsweredKey, 1);
    }
}
