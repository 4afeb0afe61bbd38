/*
 * Serves the server's editable content from the files under one root folder. The constructor makes
 * the subfolders and copies in the embedded seed files that are missing. After that each property
 * or method goes back to the disk and keeps nothing, so two reads in a row may differ. Read parses
 * one JSON file, and Files lists a subfolder for the lookups by name.
 */
using System.Text.Json;

namespace Velmora.Server;

/// <summary>The files that a person edits. Each is read when it is asked for, so an edit needs no restart.</summary>
internal sealed class ContentFolder
{
    private const string SeedPrefix = "seed/";

    private readonly string root;

    /// <summary>Puts a first version of every missing file in place.</summary>
    public ContentFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        // The subfolders must exist before the seeds are copied, since File.Create makes no
        // folders.
        foreach (string folder in (string[])["assets", "calendars", "feeds"])
            Directory.CreateDirectory(Path.Combine(root, folder));

        var assembly = typeof(ContentFolder).Assembly;
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            // Cuts off the five characters of the prefix, so seed/config.json would land as
            // config.json in the root.
            string path = Path.Combine(root, resource[SeedPrefix.Length..]);
            // Keeps a person's edits across restarts, while a deleted seed file comes back at the
            // next start.
            if (File.Exists(path))
                continue;
            using var seed = assembly.GetManifestResourceStream(resource)!;
            using var file = File.Create(path);
            seed.CopyTo(file);
        }
    }

    /// <summary>
    /// Raw bytes, not parsed; a missing file throws here, where Read would give null.
    /// </summary>
    public byte[] Configuration => File.ReadAllBytes(Path.Combine(root, "config.json"));
    public JsonElement[] Rules => Read<JsonElement[]>("rules.json") ?? [];
    public Terms? Terms => Read<Terms>("terms.json");
    public Dictionary<string, Ban> Bans => Read<Dictionary<string, Ban>>("bans.json") ?? [];
    public Dictionary<string, Placement> Placements => Read<Dictionary<string, Placement>>("placements.json") ?? [];
    public MessageContent[] DirectMessages => Read<MessageContent[]>("messages.json") ?? [];
    public IEnumerable<string> FeedNames =>
        Files("feeds", "*.json").Select(file => Path.GetFileNameWithoutExtension(file.Name));
    public IEnumerable<FileInfo> Assets => Files("assets");

    public FeedContent? Feed(string name) => Named<FeedContent>("feeds", name);

    public CalendarContent? Calendar(string id) => Named<CalendarContent>("calendars", id);

    public FileInfo? Asset(string name) => Assets.FirstOrDefault(file => file.Name == name);

    // A name from a request is looked for among the files that are there, and is never made into a path.
    private T? Named<T>(string folder, string name)
        where T : class =>
        Files(folder).FirstOrDefault(file => file.Name == name + ".json") is { } found ? Read<T>(found.FullName) : null;

    /// <summary>
    /// Sorted by ordinal name, so the order does not hang on the file system. The default options
    /// skip hidden and system files.
    /// </summary>
    private IEnumerable<FileInfo> Files(string folder, string pattern = "*") =>
        new DirectoryInfo(Path.Combine(root, folder)) is { Exists: true } directory
            ? directory
                .EnumerateFiles(pattern, new EnumerationOptions())
                .OrderBy(file => file.Name, StringComparer.Ordinal)
            : [];

    private T? Read<T>(string name)
        where T : class
    {
        // Named passes a full path, and Path.Combine then drops the root.
        string path = Path.Combine(root, name);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json.Options) : null;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} cannot be read. {exception.Message}");
        }
    }
}
