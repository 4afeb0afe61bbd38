/*
 * Warns the player that an erasure is pending and lets them cancel it with the dialog's single
 * button. Initialize has to succeed first, since it fetches the time that Show prints. The button
 * runs Cancel, which sends a DELETE request and then calls onDismissed.
 */
using System.Globalization;

namespace Tovran;

/// <summary>Tells the player that their data is about to be erased, and calls that off.</summary>
public sealed class ErasureDialog(Session session, string? locale = null) : DialogService
{
    public const string CancelLabel = "Keep my data";

    private const string Service = "privacy";

    private DateTimeOffset? scheduledAt;

    public enum ErrorCode
    {
        NetworkError,
        NotScheduledError,
        AlreadyErasedError,
        OtherError,
    }

    /// <summary>Succeeds only when an erasure is pending.</summary>
    public void Initialize(Action onSuccess, Action<ErrorCode, string> onError) =>
        Run(
            () => session.Get<Erasure>(Service, "erasure" + Addresses.Query([new("locale", locale ?? "")])),
            erasure =>
            {
                // Stored before the test, so a later Initialize that finds nothing pending also
                // clears the old time, and Show throws again.
                scheduledAt = erasure.ScheduledAt;
                if (scheduledAt is null)
                    onError(ErrorCode.NotScheduledError, "Not scheduled");
                else
                    onSuccess();
            },
            failure =>
            {
                // Tested first so that an erased player gets a code of their own instead of
                // OtherError.
                if (failure.Is("player_erased"))
                    onError(ErrorCode.AlreadyErasedError, "Player was already erased");
                else
                    onError(failure.IsNetworkFailure ? ErrorCode.NetworkError : ErrorCode.OtherError, failure.Message);
            }
        );

    public void Show(Action onDismissed)
    {
        ThrowIfDisposed();
        var utc = scheduledAt ?? throw new InvalidOperationException("Attempt to show without prior init");
        // The time is shown in the player's zone: 14:30 UTC reads 16:30 for someone two hours
        // ahead. The invariant culture gives English month names, which match the sentence around
        // them.
        string when = TimeZoneInfo
            .ConvertTime(utc, Time.Calendar.LocalTimeZone)
            .ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture);
        session.Events.Add("erasure_shown");
        Ask(
            "Data erasure",
            $"As you asked, your data will be erased on {when}. Playing on cancels that.",
            (CancelLabel, () => Cancel(onDismissed))
        );
    }

    /// <summary>
    /// Both outcomes call onDismissed, so a failed request does not hold up the caller; only the
    /// log tells them apart.
    /// </summary>
    private void Cancel(Action onDismissed) =>
        Run(
            () => session.Send(HttpMethod.Delete, Service, "erasure", null, reply => reply.Read<Receipt>()),
            _ =>
            {
                LibraryLog.Info(nameof(ErasureDialog), "Erasure cancelled");
                onDismissed();
            },
            _ =>
            {
                LibraryLog.Warning(nameof(ErasureDialog), "Failed to cancel erasure");
                onDismissed();
            }
        );

    private sealed record Erasure(DateTimeOffset? ScheduledAt = null);
}
