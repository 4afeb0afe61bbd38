/*
 * Shows start-up progress on one bar split into shares: the framework fills it to 0.5, the scene
 * load to 0.8 and the settling wait to 1. The first frame subscribes to the framework's progress
 * and starts the routine, which runs these stages strictly in order. Only then does the canvas
 * fade out, and the loading scene is unloaded last.
 */
namespace KivoGames;

/// <summary>The first screen: it follows the framework's start-up, loads the game behind itself and fades away.</summary>
public sealed class LoadingSceneHandler : Component
{
    private const float FrameworkShare = 0.5f;
    private const float SceneShare = 0.8f;
    private const int SettlingFrames = 10;
    private const float FadeSeconds = 0.5f;

    private KivoFrameworkHandler? framework;

    public required string sceneToLoad { get; init; }

    private CanvasGroup _canvasGroup => field ??= Object.Get<CanvasGroup>();
    private ProgressBar _progressBar => field ??= Object.FindAllBelow<ProgressBar>()[0];

    protected override void OnFirstFrame()
    {
        framework = KivoFramework.frameworkHandler;
        framework.LoadingProgress.ProgressChanged += UpdateKivoFrameworkProgress;
        StartRoutine(Load());
    }

    /// <summary>
    /// The framework is still null if this is destroyed before its first frame, hence the null
    /// check.
    /// </summary>
    protected override void OnDestroyed() => framework?.LoadingProgress.ProgressChanged -= UpdateKivoFrameworkProgress;

    /// <summary>
    /// Scales the framework's progress onto the first half of the bar: 0.6 fills it to 0.3.
    /// </summary>
    private void UpdateKivoFrameworkProgress(object? sender, float progress) =>
        _progressBar.UpdateProgress(progress, 0, FrameworkShare);

    private IEnumerator<Wait> Load()
    {
        // Its sounds and music bake while the framework waits for the network and the player.
        Scenes.Prepare(sceneToLoad);
        yield return Wait.Until(() => framework is { IsInitialized: true });

        _progressBar.UpdateProgress(0, FrameworkShare, SceneShare);
        yield return Wait.For(Scenes.Load(sceneToLoad));
        _progressBar.UpdateProgress(1, FrameworkShare, SceneShare);
        for (int i = 0; i < SettlingFrames; i++)
            yield return Wait.Frame;
        yield return Wait.Until(() => !Scenes.IsBusy);

        _progressBar.UpdateProgress(1, SceneShare, 1);
        yield return Wait.For(_canvasGroup.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear));
        Scenes.Unload(SceneNames.Loading);
    }
}
