namespace Tovran;

public sealed record GetStorageResult(string Key, string Value, Storage.ErrorCode ErrorCode, string Message = "");

public sealed record SetStorageResult(string Key, string Value, Storage.ErrorCode ErrorCode, string Message = "");

/// <summary>An account that holds nothing under the key has an empty text.</summary>
public sealed record GetAccountStorageResult(
    string Key,
    IReadOnlyDictionary<string, string> AccountToValueMap,
    Storage.ErrorCode ErrorCode,
    string Message = ""
);
