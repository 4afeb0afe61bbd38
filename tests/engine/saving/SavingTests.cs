/*
 * Checks that saved values survive restarts, damaged files, locks, failed writes and sudden death
 * of the process. Each test works in its own temporary folder, puts files there or sets values
 * through World.Saved, and boots a world on the folder to see what is loaded. Pausing or disposing
 * a world writes the save. For the kill test, a module initializer turns a second copy of this
 * program into an endless writer, which the test kills and whose folder it then reads.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// Carries the save folder to the copy that is to be killed. Where it is unset, the module
    /// initializer returns at once and the tests run as usual.
    /// </summary>
    private const string VictimVariable = "VELMORA_SAVE_UNTIL_KILLED";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackAndTheWrongTypeReadsAsTheFallback()
    {
        using (Boot())
        {
            World.Saved.Set("count", int.MinValue);
            World.Saved.Set("share", 0.1f);
            World.Saved.Set("name", "Zoë \"Z\"");
        }
        using var world = Boot();
        var saved = World.Saved;
        Assert.Equal(
            (int.MinValue, 0.1f, "Zoë \"Z\""),
            (saved.GetInt("count"), saved.GetFloat("share"), saved.GetString("name"))
        );
        // A float is not cut down to an int, nor an int turned into text; a mismatch gives the
        // caller's fallback.
        Assert.Equal(
            (7, 7, "none"),
            (saved.GetInt("name", 7), saved.GetInt("share", 7), saved.GetString("count", "none"))
        );
    }

    /// <summary>
    /// The cases are JSON cut short, an empty file, and well-formed JSON that is an array instead
    /// of an object.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 2", true)]
    [InlineData("", true)]
    [InlineData("[1]", false)]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage, bool hasBackup)
    {
        File.WriteAllText(folder["saved.json"], damage);
        if (hasBackup)
            File.WriteAllText(folder["saved.json.bak"], """{"level": 1}""");

        using (Boot())
            Assert.Equal(hasBackup ? SaveRecovery.RestoredBackup : SaveRecovery.StartedAfresh, World.Saved.Recovery);

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged-2026-03-02*"))));
        using var world = Boot();
        // The second start has nothing to recover, so the first one left a readable save: level 1
        // from the backup, or no level, which reads as 0.
        Assert.Equal((SaveRecovery.None, hasBackup ? 1 : 0), (World.Saved.Recovery, World.Saved.GetInt("level")));
    }

    [Fact]
    public void ALockedSaveIsNeverLost()
    {
        File.WriteAllText(folder["saved.json"], """{"level": 9}""");
        File.WriteAllText(folder["saved.json.bak"], """{"level": 8}""");
        // FileShare.None keeps the world from opening the save, so it must fall back on the
        // backup's 8.
        using var held = File.Open(folder["saved.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (var world = Boot())
        {
            Assert.Equal((SaveRecovery.Unreadable, 8), (World.Saved.Recovery, World.Saved.GetInt("level")));
            World.Saved.Set("level", 10);
            world.World.SetPaused(true);
            Assert.True(World.Saved.IsFailingToWrite);
            Assert.Single(world.TakeErrors());
            // Released before the world is disposed, so that its last write gets through: 10
            // becomes the save, and the 9 that could not be read is kept in a file of its own.
            held.Dispose();
        }

        Assert.Contains("10", File.ReadAllText(folder["saved.json"]));
        Assert.Contains("9", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*unread*"))));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain()
    {
        File.WriteAllText(folder["saved.json"], """{"level": 1}""");
        // A folder in the temporary file's place makes the write fail before the old save is
        // touched.
        Directory.CreateDirectory(folder["saved.json.tmp"]);
        using var world = Boot();
        World.Saved.Set("level", 2);
        world.World.SetPaused(true);
        Assert.Contains("1", File.ReadAllText(folder["saved.json"]));
        Assert.Single(world.TakeErrors());

        Directory.Delete(folder["saved.json.tmp"]);

        // No tick runs and nothing is set while this waits, so the retry has to come without the
        // game loop.
        Assert.True(SpinWait.SpinUntil(() => !World.Saved.IsFailingToWrite, TimeSpan.FromMinutes(1)));
        Assert.Contains("2", File.ReadAllText(folder["saved.json"]));
    }

    [Fact]
    public void KillingTheProcessAtAnyMomentLeavesAWholeSave()
    {
        var random = new RandomGenerator(1);
        int lastCount = 0;
        for (int round = 0; round < 25; round++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            start.Environment[VictimVariable] = folder.Path;
            using (var victim = Process.Start(start)!)
            {
                // The line is printed only after a first whole save, which is why the count can be
                // required to grow in each round.
                Assert.Equal("saving", victim.StandardOutput.ReadLine());
                Thread.Sleep(random.Range(0, 40));
                victim.Kill();
                victim.WaitForExit();
            }

            using var world = Boot();
            int count = World.Saved.GetInt("key0");
            Assert.Equal(SaveRecovery.None, World.Saved.Recovery);
            // One loop sets the first and the last key to the same number, so a difference would
            // mean a save mixed from two rounds.
            Assert.Equal(count, World.Saved.GetInt("key499"));
            Assert.True(count > lastCount);
            lastCount = count;
        }
    }

    /// <summary>Turns a copy of this program into one that does nothing but save.</summary>
    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(VictimVariable) is not { } path)
            return;
        var world = new World(new() { DataDirectory = path });
        // Goes on from the saved count: if that is 7, this copy starts at 8 and has written 8
        // before it prints its line. The loop has no end but the kill.
        for (int first = World.Saved.GetInt("key0") + 1, count = first; ; count++)
        {
            for (int key = 0; key < 500; key++)
                World.Saved.Set($"key{key}", count);
            world.SetPaused(true);
            world.SetPaused(false);
            if (count == first)
                Console.WriteLine("saving");
        }
    }

    /// <summary>
    /// World.Saved is static and follows the world booted last, so the tests dispose one world
    /// before they boot the next.
    /// </summary>
    private TestWorld Boot() => new(new() { DataDirectory = folder.Path });
}
