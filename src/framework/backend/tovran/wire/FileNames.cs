using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Tovran;

/// <summary>Keeps text from the server from steering a path.</summary>
internal static class FileNames
{
    private const int MaxLength = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether a text names an entry of a folder, and nothing beyond it, on every system.</summary>
    public static bool IsPlain(string? name) =>
        name is { Length: > 0 and <= MaxLength } and [.., not ('.' or ' ')]
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl);

    /// <summary>A plain name that stands for any text.</summary>
    public static string For(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
