/*
 * Brings a local folder of assets in line with the backend's catalogue. Load waits for the load
 * before it, fetches the catalogue anew, and for each asset either keeps the file that already
 * matches or downloads it piece by piece; AssetFolder then checks the result and moves it into
 * place. A Batch carries the names, finished files and progress callback of one load, so that the
 * error callback can tell what is missing. Progress is posted to the event queue.
 */
using System.Net.Http.Headers;

namespace Tovran;

/// <summary>The catalogue of downloadable assets, and their downloads.</summary>
public sealed class Assets(Session session, bool enableResume) : AsyncService
{
    // Each piece is a request of its own, so a large file is not cut short by the time-out.
    private const int PieceBytes = 256 << 10;

    private readonly AssetFolder? folder = AssetFolder.Current;
    /// <summary>
    /// Null until a fetch has succeeded. RemoveObsoleteAssets uses it to spare a request, while
    /// loads fetch a new one.
    /// </summary>
    private Dictionary<string, Info>? catalogue;
    private Task lastLoad = Task.CompletedTask;

    public delegate void MetadataCallback(IReadOnlyDictionary<string, Info> assets);

    public delegate void SuccessCallback(IReadOnlyDictionary<string, string> files);

    public delegate void ErrorCallback(
        IReadOnlyList<string> requested,
        IReadOnlyList<string> missing,
        ErrorCode code,
        string message
    );

    public delegate void ProgressCallback(
        IReadOnlyDictionary<string, string> downloaded,
        IReadOnlyList<string> loading,
        double bytesTotal,
        double bytesLoaded
    );

    public enum ErrorCode
    {
        ErrorAssetNotFound = -1,
        ErrorOther = -100,
    }

    /// <summary>
    /// Throws only when a load needs the folder, so the catalogue can still be fetched without one.
    /// </summary>
    private AssetFolder Folder => folder ?? throw new BackendException("There is no folder to keep assets in.");

    public void LoadMetadata(MetadataCallback onSuccess, ErrorCallback onError) =>
        Run(
            FetchCatalogue,
            assets => onSuccess(assets),
            failure => onError([], [], ErrorCode.ErrorOther, failure.Message)
        );

    /// <summary>Downloads the named assets, or all of them for an empty list. Files that are up to date stay.</summary>
    public void Load(
        IEnumerable<string> names,
        SuccessCallback onSuccess,
        ErrorCallback onError,
        ProgressCallback? onProgress
    )
    {
        // A repeated name would otherwise count twice in the byte total.
        var batch = new Batch([.. names.Distinct()], onProgress);
        Run(
            () =>
            {
                var load = LoadAfter(lastLoad, batch);
                lastLoad = load;
                return load;
            },
            files => onSuccess(files),
            failure =>
                onError(
                    batch.Names,
                    batch.Missing,
                    failure.Status == 404 ? ErrorCode.ErrorAssetNotFound : ErrorCode.ErrorOther,
                    failure.Message
                )
        );
    }

    public void RemoveObsoleteAssets(Action<IReadOnlyList<string>> onComplete, Action<ErrorCode, string> onError) =>
        Run<IReadOnlyList<string>>(
            async () =>
            {
                var listed = catalogue ?? await FetchCatalogue();
                // Without a folder there is nothing to delete, so the answer is an empty list and
                // not an error.
                return await Outside.Compute(() => folder?.KeepOnly(listed.Values) ?? []);
            },
            onComplete,
            failure => onError(ErrorCode.ErrorOther, failure.Message)
        );

    /// <inheritdoc cref="TovranAssetsUtil.AssetFileFullPath" />
    public string? Get(string name)
    {
        ThrowIfDisposed();
        return TovranAssetsUtil.AssetFileFullPath(name);
    }

    private async Task<Dictionary<string, Info>> FetchCatalogue()
    {
        var listed = await session.Get<Info[]>("assets", "catalogue");
        // Names that are not plain are left out here, which is why PathOf can be taken as non-null
        // for listed assets. A duplicate name makes ToDictionary throw, and the field then keeps
        // its earlier value.
        return catalogue = listed
            .Where(asset => FileNames.IsPlain(asset.Name) && asset.Size >= 0)
            .ToDictionary(
                asset => asset.Name,
                asset => asset with { CdnUrl = Addresses.Resolve(session.ServerUrl, asset.CdnUrl) }
            );
    }

    // Loads take turns, so that two of them never write one file.
    private async Task<Dictionary<string, string>> LoadAfter(Task previous, Batch batch)
    {
        // WhenAny does not throw when the earlier load failed, so one failure does not spread to
        // the loads behind it.
        await Task.WhenAny(previous);
        var listed = await FetchCatalogue();
        // Filling in the batch itself makes these names show up in Missing and in the error
        // callback too.
        if (batch.Names.Count == 0)
            batch.Names.AddRange(listed.Keys);

        // Unknown names are skipped but stay in Missing, so the known assets are downloaded before
        // the load fails with 404.
        var assets = batch.Names.Where(listed.ContainsKey).Select(name => listed[name]).ToList();
        double total = assets.Sum(asset => (double)asset.Size);
        // Bytes of the assets already dealt with. For sizes 100 and 50, half of the second one is
        // reported as 100 + 25 of 150.
        double before = 0;
        foreach (var asset in assets)
        {
            if (!await Outside.Compute(() => Folder.Holds(asset)))
                await Download(asset, loaded => ReportProgress(batch, total, before + loaded));
            batch.Files[asset.Name] = Folder.PathOf(asset.Name)!;
            before += asset.Size;
            ReportProgress(batch, total, before);
        }
        return batch.Missing is []
            ? batch.Files
            : throw new BackendException("Some assets are not in the catalogue.", 404);
    }

    private async Task Download(Info asset, Action<long> onProgress)
    {
        // With resume on, this can be the length of a partial file. If it equals the full size,
        // the loop is skipped and only the check remains.
        long loaded = await Outside.Compute(() => Folder.Begin(asset, enableResume));
        while (loaded < asset.Size)
        {
            // Disposal stops a download between two pieces and leaves the partial file where it
            // is.
            ThrowIfDisposed();
            onProgress(loaded);
            long offset = loaded;
            // Both ends of a range are inclusive: PieceBytes is 262144, so the first piece covers
            // bytes 0 to 262143 and the second starts at 262144.
            var request = new Request(HttpMethod.Get, asset.CdnUrl)
            {
                Range = new RangeHeaderValue(offset, offset + PieceBytes - 1),
            };
            // A server that knows no ranges answers 200 with the whole file.
            loaded = await Http.Send(
                request,
                reply => Folder.Write(asset, reply.Status == 206 ? offset : 0, reply.ThrowIfFailed().Body)
            );
            // An empty piece brings no progress. Leaving the loop avoids asking for the same range
            // forever, and the check below decides.
            if (loaded <= offset)
                break;
        }
        // A file that fails the check is deleted by TryFinish, so the next attempt starts from
        // zero.
        if (!await Outside.Compute(() => Folder.TryFinish(asset)))
            throw new BackendException($"{asset.Name} does not match its size and hash.");
    }

    private void ReportProgress(Batch batch, double total, double loaded)
    {
        // The callback runs later, while the load goes on adding to Files, so it gets a copy as of
        // now. Missing builds a new list on each read.
        var (files, loading) = (new Dictionary<string, string>(batch.Files), batch.Missing);
        Post(() => batch.OnProgress?.Invoke(files, loading, total, loaded));
    }

    /// <summary>An entry of the catalogue. The hash is SHA-256 and the time is in milliseconds since 1970.</summary>
    public sealed record Info(string Name, string Hash, string CdnUrl, long Size, long Modified);

    private sealed record Batch(List<string> Names, ProgressCallback? OnProgress)
    {
        public Dictionary<string, string> Files { get; } = [];

        public List<string> Missing => [.. Names.Except(Files.Keys)];
    }
}
