/*
 * Starts the shipped game against a local server and checks the terms dialog, the remote
 * configuration and the offline fallback. The tests work through a data folder: files placed there
 * shape the next Start, which boots a game, plays up to the level and reports what was seen. The
 * folder outlives each boot, so a second Start within a test continues as the same player.
 */
using System.Text.Json;
using Velmora.Platform;
using Velmora.Server;

namespace Velmora.Game.Tests;

public sealed class BackendTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_terms_show_once_and_the_servers_configuration_applies_at_the_next_start()
    {
        Assert.Equal((IsOnline: true, Dialogs: 1, IsFastPlay: false), Start());

        File.WriteAllText(folder["server/config.json"], """{"IsFastPlay":true}""");

        Assert.Equal((IsOnline: true, Dialogs: 0, IsFastPlay: true), Start());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Answering_the_terms_is_heard_unless_the_sound_is_off(bool isSoundOn)
    {
        using var game = Drill.Boot(new() { DataDirectory = folder.Path });
        SoundService.IsSoundEnabled = isSoundOn;
        bool isHeard = false;
        // Only taps before IsReady count, because later buttons may play the same clip.
        Mixer.Current.Started += (_, clip) => isHeard |= clip == InterfaceSounds.ButtonTap && !KivoFramework.IsReady();

        Assert.True(game.ReachLevel());

        Assert.Equal(isSoundOn, isHeard);
    }

    [Fact]
    public void A_server_that_cannot_start_leaves_the_game_offline()
    {
        // A directory under the database's name keeps the server from opening its file.
        Directory.CreateDirectory(folder["server/server.db"]);

        Assert.Equal((IsOnline: false, Dialogs: 0, IsFastPlay: false), Start());
    }

    [Fact]
    public void The_settings_can_name_another_server()
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["config.json"], """{"IsFastPlay":true}""");
        using var server = BuiltInServer.TryStart(elsewhere.Path, TimeProvider.System, Log.Warning)!;
        File.WriteAllText(
            folder["settings.json"],
            JsonSerializer.Serialize(
                new
                {
                    tovranServerUrl = server.Url,
                    server.ClientId,
                    server.ClientSecret,
                }
            )
        );

        Assert.Equal((IsOnline: true, Dialogs: 1, IsFastPlay: true), Start());
        // The absent server folder shows that the built-in server was not started beside the named
        // one.
        Assert.False(Directory.Exists(folder["server"]));
    }

    private (bool IsOnline, int Dialogs, bool IsFastPlay) Start()
    {
        using var game = Drill.Boot(new() { DataDirectory = folder.Path });
        // The null stands for no dialog and is there from the start, so the count less one is the
        // number of different dialogs seen.
        HashSet<Dialog?> shown = [null];
        game.Session.Ticked += () => shown.Add(Device.Current.Dialogs.Showing);
        Assert.True(game.ReachLevel());
        return (KivoFramework.GetCurrentPlayer() is not null, shown.Count - 1, KivoFramework.Settings.IsFastPlay);
    }
}
