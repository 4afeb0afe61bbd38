using Tovran;

namespace KivoGames.Framework;

/// <summary>The answer of cloud storage. Where there is no value, the payload is its type's default.</summary>
public sealed record StoragePayload<T>(T? Payload, Storage.ErrorCode ErrorCode)
{
    public StoragePayload(Storage.ErrorCode errorCode)
        : this(default, errorCode) { }
}
