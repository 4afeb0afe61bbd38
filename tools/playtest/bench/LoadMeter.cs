using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// Measures what a scene costs to load: building it, which the game may do ahead, then every tick from the one that
/// opens it until it is wanted, then its first picture.
/// </summary>
internal sealed class LoadMeter
{
    private readonly Stopwatch sinceOpening = new();
    private Scene? opened;

    public LoadMeter(string sceneName) =>
        Scenes.SceneLoaded += scene =>
        {
            if (scene.Name != sceneName)
                return;
            opened = scene;
            sinceOpening.Restart();
        };

    /// <summary>Shows the scene's first picture, and gives the milliseconds that it all took.</summary>
    public double Finish(GameWindow window)
    {
        window.ShowPicture();
        window.GL.Finish();
        var scene = opened ?? throw new InvalidOperationException("The scene was never loaded.");
        return Math.Round((scene.LoadTime + sinceOpening.Elapsed).TotalMilliseconds);
    }
}
