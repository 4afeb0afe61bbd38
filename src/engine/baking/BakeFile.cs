/*
 * Looks for a bake in the cache on disk, and makes and stores it when no usable copy is found.
 * ReadOrBake builds the path from the build of the recipe's assembly, the type and the key, tries
 * Read, and on a miss bakes and passes the result to Write. Errors that SaveFile.IsFileError
 * accepts count as a miss or an unsaved copy, so the caller still gets its bake.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine;

/// <summary>One bake on disk: a hash of its content, then the content.</summary>
internal static class BakeFile
{
    private static readonly TimeSpan KeepUnusedBuildsFor = TimeSpan.FromMinutes(30);
    private static readonly HashSet<string> TidiedFolders = [];

    public static T ReadOrBake<T>(string cacheDirectory, string key, Func<T> bake, Delegate recipe)
        where T : class, IBaked<T>
    {
        string folder = FolderOfBuild(cacheDirectory, recipe);
        // The type is hashed with the key, so two types may use the same key. Twelve bytes give a
        // name of 24 hex digits, whatever characters the key holds.
        string name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{typeof(T)} {key}")), 0, 12);
        string path = Path.Combine(folder, name);
        if (Read<T>(path) is { } cached)
            return cached;
        var baked = bake();
        Write(path, baked);
        return baked;
    }

    // A bake belongs to the build of the assembly whose code makes it, and of all our assemblies below that one.
    private static string FolderOfBuild(string cacheDirectory, Delegate recipe)
    {
        var assembly = recipe.Method.Module.Assembly;
        string parent = Path.Combine(cacheDirectory, assembly.GetName().Name!);
        string folder = Path.Combine(parent, BuildId.Of(assembly));
        lock (TidiedFolders)
        {
            // Add returns true only the first time, so a folder's neighbours are tidied once per
            // process.
            if (TidiedFolders.Add(folder))
                RemoveOtherBuilds(parent, folder);
        }
        return folder;
    }

    private static void RemoveOtherBuilds(string parent, string current)
    {
        try
        {
            foreach (var build in new DirectoryInfo(parent).EnumerateDirectories())
            {
                // A build last written 40 minutes ago goes; one written 20 minutes ago stays, as
                // another process may be filling it.
                if (
                    build.Name != Path.GetFileName(current)
                    && DateTime.UtcNow - build.LastWriteTimeUtc > KeepUnusedBuildsFor
                )
                    build.Delete(recursive: true);
            }
        }
        catch (Exception exception) when (SaveFile.IsFileError(exception)) { }
    }

    private static T? Read<T>(string path)
        where T : class, IBaked<T>
    {
        try
        {
            if (!File.Exists(path))
                return null;
            byte[] bytes = File.ReadAllBytes(path);
            const int start = SHA256.HashSizeInBytes;
            // The length is tested first, since slicing a shorter array would throw. A mismatch,
            // as from a truncated file, leads to a new bake.
            if (
                bytes.Length < start
                || !SHA256.HashData(bytes.AsSpan(start)).AsSpan().SequenceEqual(bytes.AsSpan(0, start))
            )
                return null;
            using var reader = new BinaryReader(new MemoryStream(bytes, start, bytes.Length - start));
            return T.Read(reader);
        }
        catch (Exception exception) when (SaveFile.IsFileError(exception))
        {
            return null;
        }
    }

    private static void Write<T>(string path, T baked)
        where T : class, IBaked<T>
    {
        var content = new MemoryStream();
        baked.Write(new BinaryWriter(content));
        // The buffer can be longer than what was written, so it is cut to Length.
        var bytes = content.GetBuffer().AsSpan(0, (int)content.Length);
        try
        {
            // Several processes may share one cache, so a file takes its name only when it is whole.
            string temporary = $"{path}.{Environment.ProcessId}.tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(temporary, SHA256.HashData(bytes));
            File.AppendAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (SaveFile.IsFileError(exception))
        {
            Log.Warning($"A bake could not be cached: {exception.Message}");
        }
    }
}
