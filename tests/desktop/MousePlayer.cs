using System.Text.Json;
using Velmora.Probe;

namespace Velmora.Desktop.Tests;

/// <summary>Plays one run of the real game in its window. It looks through the probe, and acts only with the mouse.</summary>
internal sealed class MousePlayer(VirtualDesktop desktop)
{
    private const int GlimpsesOfPatience = 6000;
    private const int PixelsPerDot = 4;

    /// <summary>Long enough for a click to arrive and for its button to go.</summary>
    private const int GlimpsesPerClick = 5;

    private readonly ChildProcess game = desktop.Start("probe", "--size 270x480", ("PROBE_BOOTS", "game"));
    private Glimpse? seen;
    private bool isHolding;

    public Glimpse Seen => seen ?? throw new InvalidOperationException("Nothing has been seen yet.");

    /// <summary>The names of the buttons that it has clicked.</summary>
    public List<string> Clicked { get; } = [];

    /// <summary>Watches until a condition holds, and clicks any of some buttons that it can reach on the way.</summary>
    public void GoOn(Func<Glimpse, bool> until, params string[] buttons) =>
        Watch(
            until,
            () =>
            {
                if (Seen.Buttons.Find(spot => buttons.Contains(spot.Name)) is not { } button)
                    return;
                desktop.Do($"{PointAt(button.X, button.Y)} click 1");
                Clicked.Add(button.Name);
                for (int i = 0; i < GlimpsesPerClick; i++)
                    Look();
            }
        );

    /// <summary>Pours whenever the thermometer is below a height over its target, until the sauna is over.</summary>
    public void PourBelow(float heat)
    {
        Watch(glimpse => glimpse.Heat is null, () => Hold(Seen.Heat < heat));
        Hold(false);
    }

    /// <summary>Closes the game as the desktop would. It must leave without a complaint.</summary>
    public void Quit()
    {
        game.Process.StandardInput.Close();
        game.Terminate();
        Assert.Equal((0, ""), (game.WaitForExitCode(), game.Complaints));
    }

    private void Hold(bool isDown)
    {
        if (isDown != isHolding)
            desktop.Do(isDown ? $"{PointAt(620, 520)} mousedown 1" : "mouseup 1");
        isHolding = isDown;
    }

    private void Watch(Func<Glimpse, bool> until, Action react)
    {
        for (int i = 0; !until(Look()); i++)
        {
            Assert.True(i < GlimpsesOfPatience, $"Stuck at {JsonSerializer.Serialize(Seen)}");
            react();
        }
    }

    private Glimpse Look()
    {
        if (seen is null)
            desktop.Do($"windowfocus --sync {desktop.FindWindow()}");
        else
            game.Process.StandardInput.WriteLine();
        return seen = JsonSerializer.Deserialize<Glimpse>(game.LinesThrough("{")[^1])!;
    }

    private string PointAt(float x, float y) =>
        desktop.PointAt((int)x / PixelsPerDot, (int)(Screen.Height - y) / PixelsPerDot);
}
