using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tovran;

/// <summary>Keeps text from the server from steering a path.</summary>
internal static partial class FileNames
{
    private const int MaxLength = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    // On Windows these open a device in any folder, and with any extension.
    [GeneratedRegex(
        @"^(CON|CONIN\$|CONOUT\$|PRN|AUX|NUL|(COM|LPT)[0-9¹²³]) *(\.|$)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex DeviceName { get; }

    /// <summary>Whether a text names an entry of a folder, and nothing beyond it, on every system.</summary>
    public static bool IsPlain(string? name) =>
        name is { Length: > 0 and <= MaxLength } and [.., not ('.' or ' ')]
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && !DeviceName.IsMatch(name);

    /// <summary>A plain name that stands for any text.</summary>
    public static string For(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
