/*
 * Passes the game's life cycle to the static Tovran.Application: Init starts it, Tick updates it,
 * and a pause suspends it until play resumes. The login flags and the restart event can be driven
 * only from within the assembly.
 */
namespace KivoGames.Framework;

/// <summary>Drives the backend library: every callback of every backend service runs inside its tick.</summary>
public sealed class TovranHandler : ITickable, IDisposable
{
    public event Action? RestartFromSplashScreenAction;

    public bool isLoginInProgress { get; internal set; }
    public bool isLoggedIn { get; internal set; }

    public void Init() => Tovran.Application.Initialize();

    public void Tick() => Tovran.Application.Update();

    public void Dispose() { }

    public void OnApplicationPaused(bool paused)
    {
        if (paused)
            Tovran.Application.Suspend();
        else
            Tovran.Application.Activate();
    }

    internal void RestartFromSplashScreen() => RestartFromSplashScreenAction?.Invoke();
}
