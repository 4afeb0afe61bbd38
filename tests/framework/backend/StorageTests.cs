/*
 * Tests saving and loading values through TovranStorageService, including conflicts, damaged data
 * and network faults. Begin logs in and initialises the service, and Set then writes under the one
 * shared key. To play the part of another device or of damage, the tests change the stored_values
 * table directly with Query. Failures are expected as error codes in the result, not as
 * exceptions.
 */
using static Tovran.Storage;

namespace KivoGames.Framework.Tests.Backend;

public sealed class StorageTests : BackendTest
{
    /// <summary>
    /// Contains path characters, a space and a question mark, so it only works if it is escaped on
    /// its way to the server.
    /// </summary>
    private const string Key = "../a key?";

    private TovranStorageService Service => Get<TovranStorageService>();

    [Theory]
    [InlineData(UploadMode.ModeRaw)]
    [InlineData(UploadMode.ModeCompressed)]
    public void AValueComesBackAndIsOverwrittenWithoutConflictInALaterRun(UploadMode mode)
    {
        // Before Begin a read gives the default value and a network failure instead of throwing.
        Assert.Equal(new(0, ErrorCode.ErrorNetworkFailure), Game.Await(Service.Get<int>(Key)));
        Begin();
        Assert.Equal(new(0, ErrorCode.ErrorNoSuchKey), Game.Await(Service.Get<int>(Key)));
        Set(1, mode: mode);

        Restart();
        Begin();
        var save = (Name: new string('é', 5000), Money: 12);
        // This run has not read the key, yet overwriting it must not count as a conflict.
        Assert.Equal(ErrorCode.NoError, Set(save, mode: mode));
        Assert.Equal(new(save, ErrorCode.NoError), Game.Await(Service.Get<(string, int)>(Key)));
        // The 5000 equal letters shrink well, so the stored text is shorter than 1000 characters
        // only if it was compressed.
        Assert.Equal(
            mode == UploadMode.ModeCompressed,
            Query("SELECT value FROM stored_values").Single().Length < 1000
        );
    }

    [Theory]
    [InlineData("UPDATE stored_values SET value = '5', version = 'elsewhere'", "2/5", "7", 7, ErrorCode.NoError)]
    [InlineData("UPDATE stored_values SET value = '5', version = 'elsewhere'", "2/5", "", 0, ErrorCode.ErrorNoSuchKey)]
    [InlineData("DELETE FROM stored_values", "2/", "2", 2, ErrorCode.NoError)]
    public void AConflictIsSettledByTheCallback(string elsewhere, string asked, string kept, int value, ErrorCode code)
    {
        Begin();
        Set(1);
        Query(elsewhere);
        List<string> conflicts = [];
        // The row changed behind the client's back, so writing 2 conflicts. The callback sees its
        // own value and the server's, such as "2/5", or "2/" if the row was deleted, and what it
        // returns is what gets stored.
        var outcome = Set(
            2,
            (_, local, remote) =>
            {
                conflicts.Add($"{local}/{remote}");
                return kept;
            }
        );
        Assert.Equal((ErrorCode.NoError, asked), (outcome, conflicts.Single()));
        Assert.Equal(new(value, code), Game.Await(Service.Get<int>(Key)));
        // Set's default callback throws, so this write also checks that the conflict is settled
        // for good.
        Assert.Equal(ErrorCode.NoError, Set(3));
    }

    [Fact]
    public void SeveralAccountsAreReadAtOnce()
    {
        Begin();
        Set(1, mode: UploadMode.ModeCompressed);
        string friend = Account;
        Restart(device: "another");
        Begin();
        Set(2);
        var scores = Game.Await(Service.Get<int>([Account, "nobody", friend], Key));
        // Results come in the order asked for, and an unknown account gives the default 0 instead
        // of being left out. The friend's value was stored compressed and the other raw, so one
        // read handles both.
        Assert.Equal(
            [new(Account, 2), new("nobody", 0), new KeyValuePair<string, int>(friend, 1)],
            scores.Payload!.ToList()
        );
    }

    [Fact]
    public void DamagedCompressedDataIsAnErrorCode()
    {
        Begin();
        Set(1, mode: UploadMode.ModeCompressed);
        Query("UPDATE stored_values SET value = 'bm90IGd6aXA='");
        Assert.Equal(ErrorCode.ErrorUndecodableCompressedData, Game.Await(Service.Get<int>(Key)).ErrorCode);
    }

    [Theory]
    [InlineData(Fault.Down, ErrorCode.ErrorNetworkFailure)]
    [InlineData(Fault.Slow, ErrorCode.ErrorNetworkFailure)]
    [InlineData(Fault.Rubbish, ErrorCode.ErrorNetworkFailure)]
    [InlineData(Fault.Error500, ErrorCode.ErrorServiceNotAvailable)]
    public void FailuresAreErrorCodes(Fault fault, ErrorCode code)
    {
        Begin();
        Network.Break(fault);
        // Writing and reading must report a fault with the same code.
        Assert.Equal((code, code), (Set(1), Game.Await(Service.Get<int>(Key)).ErrorCode));
    }

    private void Begin()
    {
        LogIn();
        Game.Await(Service.Init());
    }

    /// <summary>
    /// Unless a test passes its own callback, a conflict throws, so one that the test did not plan
    /// for cannot pass unnoticed.
    /// </summary>
    private ErrorCode Set<T>(T value, ConflictCallback? onConflict = null, UploadMode mode = UploadMode.ModeRaw) =>
        Game.Await(
            Service.Set(Key, value, onConflict ?? ((_, _, _) => throw new InvalidOperationException()), mode)
        ).ErrorCode;
}
