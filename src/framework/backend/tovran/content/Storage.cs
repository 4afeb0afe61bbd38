/*
 * Reads and writes texts on the backend by scope and key, and reports failed work as an error code
 * in the result. The public methods go through Answer, which checks the key at once, runs the work
 * and hands the result back through the event queue. A write sends the version this device saved
 * after its last write. When the backend reports a conflict, SetAsync reads the remote text, lets
 * the callback choose, and writes the choice with force.
 */
namespace Tovran;

/// <summary>The player's texts by key, kept on the backend.</summary>
public sealed class Storage(Session session, Storage.Scope scope) : AsyncService
{
    private const string Service = "storage";
    private const string ReadFailure = "Failure getting data";

    /// <summary>Returns the text to keep. An empty one deletes the key.</summary>
    public delegate string ConflictCallback(string key, string localValue, string remoteValue);

    public enum ErrorCode
    {
        ErrorMalformedRequest,
        ErrorNoSuchKey,
        ErrorConflict,
        ErrorServiceNotAvailable,
        ErrorNetworkFailure,
        ErrorUndecodableCompressedData,
        NoError,
    }

    public enum Scope
    {
        ScopeRawKeys,
        ScopeClientWide,
    }

    public enum UploadMode
    {
        ModeRaw = 1,
        ModeCompressed = 2,
    }

    public Task<GetStorageResult> GetAsync(string key) =>
        Answer(
            key,
            async () => new GetStorageResult(key, await Read(key), ErrorCode.NoError),
            code => new GetStorageResult(key, "", code, ReadFailure)
        );

    public Task<GetAccountStorageResult> GetAsync(IEnumerable<string> accountIds, string key) =>
        Answer(
            key,
            async () =>
                new GetAccountStorageResult(key, await Read([.. accountIds.Distinct()], key), ErrorCode.NoError),
            code => new GetAccountStorageResult(key, new Dictionary<string, string>(), code, ReadFailure)
        );

    /// <summary>Stores a text. If the backend's copy is not the one this device last wrote, the callback decides.</summary>
    public Task<SetStorageResult> SetAsync(string key, string value, ConflictCallback onConflict, UploadMode uploadMode)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(onConflict);
        // Names the step under way. The lambda below captures the variable itself, so the result
        // carries the message of the step that failed.
        string failure = "Failure setting value";
        return Answer(
            key,
            async () => new SetStorageResult(key, await Set(), ErrorCode.NoError),
            code => new SetStorageResult(key, value, code, failure)
        );

        async Task<string> Set()
        {
            try
            {
                return await Write(key, value, uploadMode, force: false);
            }
            catch (BackendException conflict) when (conflict.Is("conflict"))
            {
                failure = "Failure getting resolution data on key conflict";
                // This overload gives an empty text when nothing is stored, where the single-key
                // Read would throw, so the callback still gets to decide.
                string remote = (await Read([session.GetAccountId()!], key)).Values.Single();
                failure = "Could not set resolved conflict value";
                // The callback runs in its turn on the event queue, and what it throws comes back
                // here. A null answer counts as empty and so deletes the key.
                string kept = await Queue.Ask(() => onConflict(key, value, remote)) ?? "";
                failure = "Failure setting resolution on key conflict";
                return await Write(key, kept, uploadMode, force: true);
            }
        }
    }

    /// <summary>
    /// InvalidDataException comes from unpacking a value and KeyNotFoundException from the
    /// single-key Read.
    /// </summary>
    private static ErrorCode CodeOf(Exception exception) =>
        exception switch
        {
            InvalidDataException => ErrorCode.ErrorUndecodableCompressedData,
            KeyNotFoundException => ErrorCode.ErrorNoSuchKey,
            BackendException { IsNetworkFailure: true } => ErrorCode.ErrorNetworkFailure,
            BackendException { Status: 400 or 413 } => ErrorCode.ErrorMalformedRequest,
            BackendException => ErrorCode.ErrorServiceNotAvailable,
            // The conflict callback threw, so the conflict stands.
            _ => ErrorCode.ErrorConflict,
        };

    /// <summary>
    /// Not async itself, so a disposed client or an empty key throws at the call, while failures of
    /// the work come back as a result.
    /// </summary>
    private Task<T> Answer<T>(string key, Func<Task<T>> work, Func<ErrorCode, T> failed)
    {
        ThrowIfDisposed();
        ArgumentException.ThrowIfNullOrEmpty(key);
        return InTurn();

        async Task<T> InTurn()
        {
            T result;
            try
            {
                result = await work();
            }
            catch (Exception exception)
            {
                LibraryLog.Info(nameof(Storage), $"{key}: {exception.Message}");
                result = failed(CodeOf(exception));
            }
            // The task completes during a run of the event queue, so it stays pending while the
            // queue is suspended.
            return await Queue.Ask(() => result);
        }
    }

    /// <summary>
    /// An empty text counts as nothing stored and ends as ErrorNoSuchKey. The overload for several
    /// accounts returns the empty text instead.
    /// </summary>
    private async Task<string> Read(string key) =>
        (await Read([session.GetAccountId() ?? ""], key)).Values.Single() is { Length: > 0 } value
            ? value
            : throw new KeyNotFoundException("Nothing is stored.");

    private Task<Dictionary<string, string>> Read(string[] accountIds, string key) =>
        session.Send(
            HttpMethod.Post,
            Service,
            "read",
            new
            {
                scope,
                key,
                accountIds,
            },
            reply =>
            {
                var values = reply.Read<Dictionary<string, StoredValue?>>();
                // Each requested id gets an entry, empty if the reply lacks it. The ids must be
                // distinct or ToDictionary throws, and one damaged value fails the whole read.
                return accountIds.ToDictionary(id => id, id => values.GetValueOrDefault(id)?.Unpack() ?? "");
            }
        );

    private async Task<string> Write(string key, string text, UploadMode mode, bool force)
    {
        // Versions are kept per account, scope and key, as in
        // "Tovran.Storage.p1.ScopeRawKeys.save". Renaming a member of Scope would lose track of
        // the versions saved under its old name.
        string versionKey = $"Tovran.Storage.{session.GetAccountId()}.{scope}.{key}";
        string version = World.Saved.GetString(versionKey);
        var (value, isCompressed) = StoredValue.Pack(text, mode);
        var written = await session.Post<Written>(
            Service,
            "write",
            new
            {
                scope,
                key,
                value,
                isCompressed,
                version,
                force,
            }
        );
        // An empty version removes the saved one, so the next write does not send an outdated
        // version.
        if (written.Version.Length > 0)
            World.Saved.Set(versionKey, written.Version);
        else
            World.Saved.Remove(versionKey);
        return text;
    }

    private sealed record Written(string Version);
}
