namespace KivoGames.StandardScreens;

/// <summary>A screen that is there from its first frame, with no fade.</summary>
public sealed class LoadingUIHandler : BaseUIHandler
{
    protected override void OnFirstFrame()
    {
        InitializeFadeElements();
        Appear(0, isInstant: true);
    }
}
