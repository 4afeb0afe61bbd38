using System.Security.Cryptography;

namespace Tovran;

/// <summary>Downloaded assets, and beside them the downloads under way. Its methods may run on any thread.</summary>
internal sealed class AssetFolder(string root)
{
    private readonly string finished = Path.GetFullPath(Path.Combine(root, "assets"));
    private readonly string unfinished = Path.GetFullPath(Path.Combine(root, "downloads"));

    public static AssetFolder? Current => Application.Folder is { } folder ? new AssetFolder(folder) : null;

    public string? PathOf(string name) => FileNames.IsPlain(name) ? Path.Combine(finished, name) : null;

    public bool Holds(Assets.Info asset) => Matches(PathOf(asset.Name)!, asset);

    /// <summary>Readies a download and says how many of its bytes are here already.</summary>
    public long Begin(Assets.Info asset, bool resume)
    {
        Directory.CreateDirectory(unfinished);
        using var file = File.Open(DownloadPath(asset), FileMode.OpenOrCreate);
        if (!resume || file.Length > asset.Size)
            file.SetLength(0);
        return file.Length;
    }

    /// <summary>Writes the next piece of a download and says how long that is now.</summary>
    public long Write(Assets.Info asset, long offset, byte[] piece)
    {
        using var file = File.OpenHandle(DownloadPath(asset), FileMode.Open, FileAccess.Write);
        RandomAccess.Write(file, piece, offset);
        return offset + piece.Length;
    }

    /// <summary>Gives a download its name if it is what the catalogue promised, and throws it away if not.</summary>
    public bool TryFinish(Assets.Info asset)
    {
        string download = DownloadPath(asset);
        if (!Matches(download, asset))
        {
            File.Delete(download);
            return false;
        }
        Directory.CreateDirectory(finished);
        File.Move(download, PathOf(asset.Name)!, overwrite: true);
        return true;
    }

    /// <summary>Deletes what the catalogue does not list and gives the names of the assets among it.</summary>
    public List<string> KeepOnly(IReadOnlyCollection<Assets.Info> catalogue)
    {
        DeleteAllBut(unfinished, catalogue.Select(DownloadPath));
        return DeleteAllBut(finished, catalogue.Select(asset => PathOf(asset.Name)!));
    }

    private static List<string> DeleteAllBut(string folder, IEnumerable<string> kept)
    {
        List<string> doomed = Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Except(kept)] : [];
        doomed.ForEach(File.Delete);
        return doomed.ConvertAll(path => Path.GetFileName(path));
    }

    private static bool Matches(string path, Assets.Info asset)
    {
        if (!File.Exists(path))
            return false;
        using var file = File.OpenRead(path);
        return file.Length == asset.Size
            && Convert.ToHexString(SHA256.HashData(file)).Equals(asset.Hash, StringComparison.OrdinalIgnoreCase);
    }

    private string DownloadPath(Assets.Info asset) =>
        Path.Combine(unfinished, FileNames.For($"{asset.Name}/{asset.Hash}"));
}
