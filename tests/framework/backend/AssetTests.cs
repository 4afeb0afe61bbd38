/*
 * Tests the download of assets from the real server through the Network relay, which records
 * requests and can break or replace answers. The constructor publishes a large and a small file,
 * and Begin logs in and waits until the catalogue is known. Tests then load files and check the
 * result, the path and the bytes on disk. Restart keeps the device's folder, so a later run shows
 * what was cached, resumed or removed.
 */
using System.Security.Cryptography;
using Tovran;

namespace KivoGames.Framework.Tests.Backend;

public sealed class AssetTests : BackendTest
{
    /// <summary>
    /// The spaces and the # have a meaning in a URL, so this name works only if it is escaped on
    /// the way.
    /// </summary>
    private const string Big = "big file #1.bin";

    private readonly byte[] bigBytes = new byte[600_000];

    /// <summary>
    /// The base constructor has already started the server, so its folder can be written to here.
    /// The fixed seed gives the same bytes in every run.
    /// </summary>
    public AssetTests()
    {
        new Random(1).NextBytes(bigBytes);
        File.WriteAllBytes(ServerFile("assets/" + Big), bigBytes);
        Publish("assets/small.txt", "small");
    }

    /// <summary>
    /// Resolved at each use because Restart replaces the container; a stored instance would belong
    /// to the run that has ended.
    /// </summary>
    private TovranAssetsService Service => Get<TovranAssetsService>();

    /// <summary>
    /// Evaluated anew at each use, so it follows the requests as they come in.
    /// </summary>
    private IEnumerable<string> RangesAsked =>
        Network.Seen.Where(seen => seen.Target.Contains("big")).Select(seen => seen.Range);

    [Fact]
    public void EverythingDownloadsWithProgressAndStaysKnownOffline()
    {
        Begin();
        List<(double Loaded, double Total, int Loading)> progress = [];
        Assert.True(
            Game.Await(
                Service.LoadAll(onProgress: (_, loading, total, loaded) => progress.Add((loaded, total, loading.Count)))
            )
        );
        // The sort is stable, so equality means that the loaded amount did not go down between
        // reports.
        Assert.Equal(progress.OrderBy(report => report.Loaded), progress);
        Assert.Contains(progress, report => report is { Loaded: > 0 and < 600_000, Loading: 2 });
        // The total is 600,000 bytes plus the 5 of "small", with nothing left loading.
        Assert.Equal((600_005, 600_005, 0), progress[^1]);

        // There is no Begin after this restart, so names and paths come from what the device has
        // kept, and LoadAll has to fail.
        Restart();
        Assert.Equal([Big, "small.txt"], Service.GetNames());
        Assert.Equal(bigBytes, File.ReadAllBytes(Service.GetPath(Big)!));
        Assert.False(Game.Await(Service.LoadAll()));
    }

    [Fact]
    public void ABrokenDownloadResumesInTheNextRunAndAWholeOneIsNotRepeated()
    {
        Begin();
        // The first range passes because none has been seen yet; from then on requests are
        // aborted. That leaves one finished piece for the next run to build on.
        Network.Interfere(context => RangesAsked.Any() ? Task.Run(context.Abort) : null);
        Assert.False(Game.Await(Service.Load([Big])));
        Assert.Null(Service.GetPath(Big));

        Network.Mend();
        Restart();
        Begin();
        Assert.Equal([true, true], Game.Await(Task.WhenAll(Service.Load([Big]), Service.Load([Big]))));
        // Pieces are 262,144 bytes long and the last range may reach past the end of the file. No
        // range occurs twice, so the first piece was reused and the two simultaneous loads shared
        // one download.
        Assert.Equal(["bytes=0-262143", "bytes=262144-524287", "bytes=524288-786431"], RangesAsked);
        Assert.Equal(bigBytes, File.ReadAllBytes(Service.GetPath(Big)!));
    }

    /// <summary>
    /// The promised file is "small": the cases are the right length with other content, the right
    /// beginning with too many bytes, and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("SMALL")]
    [InlineData("smaller")]
    [InlineData("")]
    public void AFileThatIsNotWhatWasPromisedNeverTakesItsName(string delivered)
    {
        Begin();
        Network.Answer("/cdn/", 200, delivered);
        Assert.False(Game.Await(Service.Load(["small.txt"])));
        Assert.Null(Service.GetPath("small.txt"));

        // The same name loads once the answers are right, so the rejected bytes do not get in the
        // way.
        Network.Mend();
        Assert.True(Game.Await(Service.Load(["small.txt"])));
    }

    [Fact]
    public void AnUnknownNameIsReportedAsMissing()
    {
        Begin();
        var error = Answer<(string, Assets.ErrorCode)>(done =>
            Service.Load(["small.txt", "nope"], onError: (_, missing, code, _) => done((missing.Single(), code)))
        );
        Assert.Equal(("nope", Assets.ErrorCode.ErrorAssetNotFound), error);
    }

    /// <summary>
    /// One name climbs out of its folder, the other is a reserved device name on Windows.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("com1.txt")]
    public void ANameNeverLeavesTheFolder(string name)
    {
        // Hash, size and address are all correct, which leaves the name as the only reason to
        // refuse the file.
        string hash = Convert.ToHexString(SHA256.HashData("small"u8));
        Network.Answer(
            "/catalogue",
            200,
            $$"""[{"name":"{{name}}","hash":"{{hash}}","cdnUrl":"/cdn/assets/small.txt","size":5,"modified":0}]"""
        );
        Begin();
        Assert.False(Game.Await(Service.Load([name])));
        Assert.Empty(Directory.GetFiles(DataFolder, Path.GetFileName(name), SearchOption.AllDirectories));
        // An absolute path is not an asset name either and gives no path.
        Assert.Null(Service.GetPath(ServerFile("config.json")));
    }

    [Fact]
    public void ObsoleteFilesGoOnlyAfterAnUpdate()
    {
        Begin();
        Game.Await(Service.LoadAll());
        File.Delete(ServerFile("assets/small.txt"));

        Restart();
        Begin();
        Assert.NotNull(Service.GetPath("small.txt"));

        // Only the new version number triggers the clean-up. The large file stays, as the
        // catalogue still lists it.
        Restart(version: "1.1.0");
        Begin();
        Assert.Null(Service.GetPath("small.txt"));
        Assert.NotNull(Service.GetPath(Big));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"a":null}""")]
    public void ADamagedCacheReadsAsEmptyAndAFailedCatalogueIsRetried(string cache)
    {
        World.Saved.Set("TovranAssets.Cache.save", cache);
        // A well-formed list with a null entry has to count as a failed fetch.
        Network.Answer("/catalogue", 200, "[null]");
        LogIn();
        Game.Await(Service.Init());
        // Begin cannot be used here, since it would wait for a catalogue that does not arrive.
        Game.RunFor(5);
        Assert.Empty(Service.GetNames());

        Network.Mend();
        // Init is not called again, so the service has to retry by itself.
        Game.RunUntil(() => Service.IsMetaDataFetched);
        Assert.Equal(5, Service.GetMetaData()["small.txt"].Size);
    }

    /// <summary>
    /// Has to be repeated after each Restart. Init can finish before the catalogue has arrived,
    /// hence the extra wait.
    /// </summary>
    private void Begin()
    {
        LogIn();
        Game.Await(Service.Init());
        Game.RunUntil(() => Service.IsMetaDataFetched);
    }
}
