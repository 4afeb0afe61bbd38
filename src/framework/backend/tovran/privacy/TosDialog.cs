/*
 * Fetches the terms of service and asks the player to accept them. Initialize finds the consent,
 * keeps it in terms and reports whether it is already accepted; Show needs that consent and throws
 * without it. Each of the two buttons logs an event and ends in onDismissed, Accept with the
 * accepted state and OpenPage with the not accepted one.
 */
namespace Tovran;

/// <summary>Asks the player to accept the terms of service.</summary>
public sealed class TosDialog(Session session, string? locale) : DialogService
{
    public const string AcceptLabel = "Accept";
    public const string ReadLabel = "Read the terms";

    private const string Service = "privacy";

    private Consent? terms;

    public enum TosState
    {
        TosStateUnknown,
        TosStateNotAccepted,
        TosStateAccepted,
    }

    public enum ErrorCode
    {
        NetworkError,
        OtherError,
    }

    public void Initialize(Action<TosState> onSuccess, Action<ErrorCode, string> onError) =>
        Run(
            () => session.Get<Consent?[]>(Service, "consents" + Addresses.Query([new("locale", locale ?? "")])),
            consents =>
            {
                // Takes the first "tos" entry whose address resolves to something, since the read
                // button needs a page to open. Null entries are skipped, and with no match terms
                // becomes null, even if an earlier call had found one.
                terms = Array.Find(consents, consent => consent?.Type == "tos" && PageOf(consent).Length > 0);
                if (terms is null)
                    onError(ErrorCode.OtherError, "Missing or invalid tos consent!");
                else
                    onSuccess(terms.IsAccepted ? TosState.TosStateAccepted : TosState.TosStateNotAccepted);
            },
            failure =>
                onError(failure.IsNetworkFailure ? ErrorCode.NetworkError : ErrorCode.OtherError, failure.Message)
        );

    public void Show(Action<TosState> onDismissed)
    {
        ThrowIfDisposed();
        // The buttons work with this local copy, so a second Initialize cannot swap the consent
        // under an open dialog and have the player accept a text they did not see.
        var shown = terms ?? throw new InvalidOperationException("Attempt to show without prior init");
        session.Events.Add("tos_shown");
        Ask(
            shown.Title,
            shown.Text,
            (AcceptLabel, () => Accept(shown, onDismissed)),
            (ReadLabel, () => OpenPage(shown, onDismissed))
        );
    }

    private string PageOf(Consent consent) => Addresses.Resolve(session.ServerUrl, consent.Url);

    // The player has answered even if the backend did not hear it. It will ask again at the next start.
    private void Accept(Consent consent, Action<TosState> onDismissed)
    {
        session.Events.Add("tos_accepted");
        // The version goes along, so the answer counts for the text that was shown and not for the
        // terms in general.
        Run(
            () => session.Post<Receipt>(Service, "consents", new { consent.Type, consent.Version }),
            _ => onDismissed(TosState.TosStateAccepted),
            failure =>
            {
                LibraryLog.Warning(nameof(TosDialog), "Failed to update answer: " + failure.Message);
                onDismissed(TosState.TosStateAccepted);
            }
        );
    }

    /// <summary>
    /// Reading is not an answer: the caller hears NotAccepted as soon as the page has been
    /// requested, and has to call Show again to get one.
    /// </summary>
    private void OpenPage(Consent consent, Action<TosState> onDismissed)
    {
        session.Events.Add("tos_opened");
        Device.Current.Browser.Open(PageOf(consent));
        onDismissed(TosState.TosStateNotAccepted);
    }

    private sealed record Consent(string Type, int Version, string Title, string Text, string Url, bool IsAccepted);
}
