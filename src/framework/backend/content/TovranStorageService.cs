using System.Text.Json;
using Tovran;

namespace KivoGames.Framework;

/// <summary>Cloud storage for any value that can be written as JSON.</summary>
public sealed class TovranStorageService(TovranSessionService sessionService) : IDisposable
{
    private const Storage.ErrorCode NotReady = Storage.ErrorCode.ErrorNetworkFailure;

    private static readonly JsonSerializerOptions PublicMembers = new() { IncludeFields = true };

    private Storage? storage;

    public bool IsReady => storage is not null;

    public async Task Init()
    {
        await Tasks.Until(() => sessionService.IsReady);
        storage ??= new Storage(sessionService.ReadySession, Storage.Scope.ScopeClientWide);
    }

    public async Task<StoragePayload<T>> Get<T>(string key)
    {
        if (storage is null)
            return new(NotReady);
        var result = await storage.GetAsync(key);
        return new(Parse<T>(result.Value), result.ErrorCode);
    }

    public async Task<StoragePayload<Dictionary<string, T?>>> Get<T>(IEnumerable<string> accountIds, string key)
    {
        if (storage is null)
            return new(NotReady);
        var result = await storage.GetAsync(accountIds, key);
        return new(
            result.AccountToValueMap.ToDictionary(pair => pair.Key, pair => Parse<T>(pair.Value)),
            result.ErrorCode
        );
    }

    /// <summary>The answer carries the given value, whatever a conflict left on the backend.</summary>
    public async Task<StoragePayload<T>> Set<T>(
        string key,
        T value,
        Storage.ConflictCallback onConflict,
        Storage.UploadMode uploadMode
    )
    {
        if (storage is null)
            return new(NotReady);
        var result = await storage.SetAsync(
            key,
            JsonSerializer.Serialize(value, PublicMembers),
            onConflict,
            uploadMode
        );
        return new(value, result.ErrorCode);
    }

    public void Dispose()
    {
        storage?.Dispose();
        storage = null;
    }

    private static T? Parse<T>(string text) =>
        text.Length > 0 ? JsonSerializer.Deserialize<T>(text, PublicMembers) : default;
}
