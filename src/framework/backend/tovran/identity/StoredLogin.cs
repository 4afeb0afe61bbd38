using System.Text;

namespace Tovran;

/// <summary>The refresh token that this device keeps for one server.</summary>
internal sealed class StoredLogin(string? serverFolder)
{
    private const string Tag = nameof(Session);

    private readonly string? path = serverFolder is null ? null : Path.Combine(serverFolder, "login");
    private string? token;

    public bool Exists =>
        token is not null || (path is not null && new FileInfo(path) is { Exists: true, Length: > 0 });

    /// <summary>Throws when the file is there but locked, which must not pass for having no login.</summary>
    public string Read() =>
        token ??= Exists ? File.ReadAllText(path!) : throw new BackendException("No stored login.", 400);

    public void Keep(string refreshToken)
    {
        token = refreshToken;
        OnDisk(file => PrivateFile.Write(file, Encoding.UTF8.GetBytes(refreshToken)));
    }

    public void Drop()
    {
        token = null;
        OnDisk(File.Delete);
    }

    private void OnDisk(Action<string> change)
    {
        try
        {
            if (path is not null)
                change(path);
        }
        catch (Exception exception) when (PrivateFile.IsDiskFailure(exception))
        {
            LibraryLog.Warning(Tag, "The login could not be saved: " + exception.Message);
        }
    }
}
