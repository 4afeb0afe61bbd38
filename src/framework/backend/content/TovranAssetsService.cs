/*
 * Loads the asset catalogue and the assets themselves through the library's Assets client. Init
 * waits for the session, creates the client and starts the first catalogue load without awaiting
 * it; a failed load restarts the backoff, whose action is the same load, and a success stops it.
 * LoadMetaData and Load both go through Call, which turns the client's callbacks into an awaitable
 * result. The catalogue lives in assetsMetaDatas and is written to World.Saved, so names and
 * metadata can be read before the client is ready.
 */
using System.Text.Json;
using Tovran;
using static System.FormattableString;

namespace KivoGames.Framework;

/// <summary>The catalogue of downloadable assets, a copy of which outlives the run, and their downloads.</summary>
public sealed class TovranAssetsService : IDisposable
{
    private const string TAG = "TovranAssets";
    private const string CacheKey = "TovranAssets.Cache.save";
    private const string CleanedVersionKey = "tovran_asset_service_cached_catalog_version";

    private readonly TovranSessionService sessionService;
    private readonly ExpBackoff backoffCall;
    private Assets? assets;
    /// <summary>
    /// Null unless the latest catalogue load to finish has failed.
    /// </summary>
    private List<string>? missingAssets;
    /// <summary>
    /// Null until first read from the cache or stored by a load.
    /// </summary>
    private Dictionary<string, AssetInfo>? assetsMetaDatas;

    public TovranAssetsService(TovranSessionService sessionService, ExpBackoff backoffCall)
    {
        (this.sessionService, this.backoffCall) = (sessionService, backoffCall);
        backoffCall.Init(TryLoadMetaDataAfterInit);
    }

    public bool IsReady => assets is not null;
    public bool IsMetaDataFetched { get; private set; }

    private Dictionary<string, AssetInfo> AssetsMetaDatas => assetsMetaDatas ??= ReadCache();

    public async Task Init()
    {
        await Tasks.Until(() => sessionService.IsReady);
        // Checked after the wait, since another Init may have created the client meanwhile.
        if (IsReady)
            return;
        try
        {
            assets = new Assets(sessionService.ReadySession, enableResume: true);
        }
        catch (Exception exception)
        {
            Note("Failed to initialize Tovran Assets: " + exception.Message);
            throw;
        }
        TryLoadMetaDataAfterInit();
    }

    public async Task<bool> LoadMetaData(
        Assets.MetadataCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        CancellationToken cancellation = default
    )
    {
        bool isLoaded = await Call(Start, cancellation);
        if (IsReady && assetsMetaDatas is null && missingAssets is null)
            Note("No tovran assets found and no assets missing?");
        return isLoaded;

        // The caller's callback comes last, so that an error in it cannot leave the wait open.
        void Start(Assets client, Action<bool> end) =>
            client.LoadMetadata(
                catalogue =>
                {
                    // Stored before the clean-up, so the new catalogue is kept whatever the
                    // removal does. The wait ends only after the removal has succeeded, failed or
                    // been skipped, as each of these calls the action given here.
                    Store(catalogue);
                    RemoveObsoleteAssets(
                        client,
                        () =>
                        {
                            OnMetaDataLoaded(catalogue);
                            end(true);
                            onSuccess?.Invoke(catalogue);
                        }
                    );
                },
                (requested, missing, code, message) =>
                {
                    // The backoff is restarted before the wait ends, so a caller that gets false
                    // need not start a retry of its own.
                    OnMetaDataFailed(requested, missing);
                    end(false);
                    onError?.Invoke(requested, missing, code, message);
                }
            );
    }

    public Task<bool> Load(
        IEnumerable<string> names,
        Assets.SuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        Assets.ProgressCallback? onProgress = null,
        CancellationToken cancellation = default
    )
    {
        return Call(Start, cancellation);

        void Start(Assets client, Action<bool> end) =>
            client.Load(
                names,
                files =>
                {
                    Note("Assets download succeeded!");
                    Note("Assets downloaded: ", files);
                    // As in LoadMetaData, the wait is ended before the caller's callback runs.
                    end(true);
                    onSuccess?.Invoke(files);
                },
                (requested, failed, code, message) =>
                {
                    Note("Assets download failed!");
                    Note("Assets requested: ", requested);
                    Note("Assets failed: ", failed);
                    Note($"Assets status: {code}");
                    Note("Assets message: " + message);
                    end(false);
                    onError?.Invoke(requested, failed, code, message);
                },
                (downloaded, loading, total, loaded) =>
                {
                    Note(Invariant($"Assets progress report: {loaded}/{total}"));
                    Note("Assets downloaded: ", downloaded);
                    Note("Assets downloading: ", loading);
                    onProgress?.Invoke(downloaded, loading, total, loaded);
                }
            );
    }

    /// <summary>
    /// An empty list of names is how everything is asked for, so Load given an empty list by a
    /// caller does the same.
    /// </summary>
    public Task<bool> LoadAll(
        Assets.SuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        Assets.ProgressCallback? onProgress = null,
        CancellationToken cancellation = default
    ) => Load([], onSuccess, onError, onProgress, cancellation);

    public List<string> GetNames() => [.. AssetsMetaDatas.Keys];

    /// <summary>
    /// Hands out the dictionary itself. A later load puts a new one in its place, so one held by a
    /// caller goes stale rather than changing.
    /// </summary>
    public Dictionary<string, AssetInfo> GetMetaData() => AssetsMetaDatas;

    /// <summary>The full path of a downloaded asset, or null.</summary>
    public string? GetPath(string name) => assets is null ? TovranAssetsUtil.AssetFileFullPath(name) : assets.Get(name);

    public void Dispose()
    {
        assets?.Dispose();
        assets = null;
        // Ends pending retries, which would find no client any more.
        backoffCall.Stop();
    }

    private static void Note(string message) => KivoLog.Log(TAG, message);

    private static void Note<T>(string label, T value) => Note(label + JsonSerializer.Serialize(value));

    /// <summary>
    /// Damage yields an empty catalogue, which the property then keeps, so the store is not read
    /// again.
    /// </summary>
    private static Dictionary<string, AssetInfo> ReadCache()
    {
        try
        {
            return SavedMap.Read<AssetInfo>(CacheKey);
        }
        catch (JsonException exception)
        {
            Note("The cached catalogue is damaged: " + exception.Message);
            return [];
        }
    }

    // Once for each version of the game. The version is saved first, so a removal that fails is not tried again.
    private static void RemoveObsoleteAssets(Assets client, Action then)
    {
        string version = Device.Current.App.Version;
        // With 1.4 saved and 1.5 running the removal is due; the next load under 1.5 goes straight
        // on.
        if (World.Saved.GetString(CleanedVersionKey) == version)
        {
            then();
            return;
        }
        World.Saved.Set(CleanedVersionKey, version);
        client.RemoveObsoleteAssets(
            removed =>
            {
                if (removed.Count > 0)
                    Note($"{removed.Count} obsolete asset has been removed.");
                then();
            },
            (code, message) =>
            {
                Note($"Removing obsolete assets has been failed!\n[{code}]: {message}");
                then();
            }
        );
    }

    /// <summary>Starts something on the client and waits until it says how it ended.</summary>
    private async Task<bool> Call(Action<Assets, Action<bool>> start, CancellationToken cancellation)
    {
        // The local keeps the client for this call even if Dispose clears the field during the
        // wait.
        if (assets is not { } client)
        {
            Note("Assets service not ready yet!");
            return false;
        }
        try
        {
            // Null while the client is still working. A callback that comes before start returns
            // is caught too, as the wait tests the value and not an event.
            bool? isSuccess = null;
            start(client, outcome => isSuccess = outcome);
            // Only this wait receives the token; the client is not told, so its operation goes on
            // and its callbacks can still run after a cancellation.
            await client.Until(() => isSuccess is not null, cancellation);
            return isSuccess == true;
        }
        catch (Exception exception)
        {
            Note("Something went wrong: " + exception.Message);
            throw;
        }
    }

    private void TryLoadMetaDataAfterInit() => LoadMetaData().Forget();

    private void Store(IReadOnlyDictionary<string, Assets.Info> catalogue)
    {
        // Keyed by each entry's own name, not the catalogue's key; two entries of one name make
        // ToDictionary throw before the old dictionary is replaced.
        assetsMetaDatas = catalogue.Values.ToDictionary(
            info => info.Name,
            info => new AssetInfo(info.Name, info.Hash, info.CdnUrl, info.Size, info.Modified)
        );
        SavedMap.Write(CacheKey, assetsMetaDatas);
    }

    private void OnMetaDataLoaded(IReadOnlyDictionary<string, Assets.Info> catalogue)
    {
        missingAssets = null;
        backoffCall.Stop();
        IsMetaDataFetched = true;
        Note("Assets metadata download succeeded!");
        Note("Assets metadata downloaded: ", catalogue);
    }

    private void OnMetaDataFailed(IReadOnlyList<string> requested, IReadOnlyList<string> missing)
    {
        missingAssets = [.. missing];
        backoffCall.Restart().Forget();
        Note("Assets metadata download failed!");
        Note("Assets metadata requested: ", requested);
        Note("Assets metadata failed: ", missing);
    }
}
