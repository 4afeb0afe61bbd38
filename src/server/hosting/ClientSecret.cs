namespace Velmora.Server;

/// <summary>What a game must know to log in. It is made at the first run, in a file that only its owner can read.</summary>
internal static class ClientSecret
{
    public static string PathIn(string folder) => Path.Combine(folder, "client-secret");

    public static string ReadOrCreate(string folder)
    {
        string path = PathIn(folder);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is [_, ..] known)
            return known;

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(folder);
        File.Delete(path);
        string secret = Tokens.NewSecret();
        using var file = new StreamWriter(path, options);
        file.WriteLine(secret);
        return secret;
    }
}
