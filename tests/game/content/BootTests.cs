/*
 * Checks that a game leaves nothing behind that would change the next one in the same process, and
 * covers a damaged save and the reminders on leaving. The first test compares static fields by
 * reflection before and after a played game, then plays the same again and compares the traces.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class BootTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Statics that belong to the process rather than to a game.</summary>
    private static readonly string[] Lasting =
    [
        "World.slotCount",
        "Tween.discarded",
        "Bakery.<CacheDirectory>k__BackingField",
        "Bakery.lettings",
        "LogText.spareLine",
        "LogText.spareJson",
    ];

    [Fact]
    public void A_second_boot_equals_the_first()
    {
        var before = MutableStatics();

        var first = PlayAndTrace();

        // A pair survives Except if its name or its value differs, so a static that the first game
        // left changed is listed by name.
        Assert.Empty(MutableStatics().Except(before).Select(field => field.Key));
        Assert.Equal(first, PlayAndTrace());
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["saved.json"], "{ torn");
        using var game = Drill.Boot(new() { DataDirectory = folder.Path });

        Assert.True(game.GoOn(() => Device.Current.Dialogs.Showing?.Title == "Save damaged"));
    }

    [Fact]
    public void Leaving_the_game_schedules_its_reminders()
    {
        using var game = Drill.Start();

        game.Session.World.SetPaused(true);

        Assert.Equal(3, Device.Current.Reminders.Scheduled.Count());
    }

    private static List<string> PlayAndTrace()
    {
        List<string> trace = [];
        using var game = Drill.Boot();
        // The tick and the random state make the trace sensitive to drift in timing or chance.
        GameManager.OnGameStateChange += state =>
            trace.Add($"{Time.Tick} {state} {World.Random.State} {Haptics.IsEnabled}");
        for (int i = 0; i < 2; i++)
        {
            Assert.True(game.ReachLevel());
            Assert.Equal(Outcome.Won, game.PlaySteps());
            // Switched off on purpose: were it to outlast the game, the next trace would begin
            // with haptics disabled.
            UserDataManager.Instance.IsHapticEnabled = false;
            GameManager.Instance.NextLevel();
            Assert.True(game.LeaveResult());
        }
        return trace;
    }

    /// <summary>
    /// Fields that cannot be reassigned are passed over, and so are open generic types, whose
    /// statics have no value to read until their type arguments are given.
    /// </summary>
    private static Dictionary<string, object?> MutableStatics() =>
        new[] { typeof(World), typeof(Palette), typeof(Device), typeof(KivoFramework), typeof(VelmoraGame) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field =>
                field is { IsInitOnly: false, IsLiteral: false }
                && !Lasting.Contains($"{field.DeclaringType!.Name}.{field.Name}")
            )
            .ToDictionary(field => $"{field.DeclaringType}.{field.Name}", field => field.GetValue(null));
}
