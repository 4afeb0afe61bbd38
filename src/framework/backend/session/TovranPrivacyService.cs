using Tovran;

namespace KivoGames.Framework;

/// <summary>Shows the terms until the player accepts them. Without a backend to ask, the game goes on without.</summary>
public sealed class TovranPrivacyService(TovranSessionService sessionService) : IDisposable
{
    private TaskCompletionSource? completionSource;
    private TosDialog? dialog;

    public Task Init()
    {
        if (!sessionService.IsReady)
            return Task.CompletedTask;
        completionSource = new();
        dialog = new TosDialog(sessionService.ReadySession, "");
        dialog.Initialize(OnState, (_, _) => completionSource?.TrySetResult());
        return completionSource.Task;
    }

    public void Dispose()
    {
        dialog?.Dispose();
        dialog = null;
        completionSource?.TrySetCanceled();
        completionSource = null;
    }

    private void OnState(TosDialog.TosState state)
    {
        if (state == TosDialog.TosState.TosStateAccepted)
            completionSource?.TrySetResult();
        else
            dialog?.Show(OnState);
    }
}
