using System.Text.Json.Nodes;

namespace Velmora.Desktop.Tests;

public sealed class RepeatabilityTests
{
    // The first day's customers and the salon between them.
    private const int Levels = 3;

    // As many as a slow machine runs between two pictures.
    private const int TicksPerPicture = 5;

    [Fact]
    public void The_same_seed_and_pointer_make_the_same_game_with_and_without_a_window()
    {
        var headless = SavedAfterPlay(window: null);
        using var window = new GameWindow(new() { IsHidden = true, Size = (270, 480) });

        Assert.Equal(headless, SavedAfterPlay(window));
        Assert.Contains(headless, line => line.StartsWith("com.kivogames.velmora_Money", StringComparison.Ordinal));
    }

    /// <summary>
    /// Plays from a fresh data folder with a fixed clock and seed, and reads what was saved, but for the ids that
    /// the installation and the server make up.
    /// </summary>
    private static List<string> SavedAfterPlay(GameWindow? window)
    {
        using var folder = new TempFolder();
        using (var game = new Playthrough(new() { DataDirectory = folder.Path, Seed = 7 }))
        {
            game.Salon.Shops = true;
            if (window is not null)
                game.Session.Ticked += () =>
                {
                    if (Time.Tick % TicksPerPicture != 0)
                        return;
                    window.DiscardInput();
                    window.ShowPicture();
                };
            for (int i = 0; i < Levels; i++)
                Assert.Equal(Outcome.Won, game.PlayLevel().Outcome);
        }
        var saved = JsonNode.Parse(File.ReadAllText(folder["saved.json"]))!.AsObject();
        return
        [
            .. saved
                .Where(value => !value.Key.EndsWith("Id", StringComparison.Ordinal) && !value.Key.Contains("Profile"))
                .Select(value => $"{value.Key} {value.Value?.ToJsonString()}"),
        ];
    }
}
