namespace Tovran;

/// <summary>The library's lifecycle. Every callback of every client runs inside <see cref="Update"/>.</summary>
public static class Application
{
    public static void Initialize() => _ = EventQueue.Current;

    public static void Update() => EventQueue.Current.Run();

    public static void Activate() => EventQueue.Current.Activate();

    public static void Suspend() => EventQueue.Current.Suspend();

    /// <summary>The library's own folder, or null in a world that keeps nothing on disk.</summary>
    internal static string? Folder => Device.Current.DataDirectory is { } data ? Path.Combine(data, "tovran") : null;
}
