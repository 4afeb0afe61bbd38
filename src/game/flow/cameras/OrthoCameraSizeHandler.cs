namespace KivoGames;

/// <summary>Widens an orthographic virtual camera on a screen narrower than 9:16.</summary>
public sealed class OrthoCameraSizeHandler : Component
{
    protected override void OnCreated() =>
        Object.Get<VirtualCamera>().Lens.OrthographicSize /= RatioFitter.WidthShare(Screen.Size);
}
