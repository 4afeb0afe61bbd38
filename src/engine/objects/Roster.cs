namespace Velmora.Engine;

/// <summary>The running components of one kind, oldest first. They join when enabled and leave when disabled.</summary>
public static class Roster<T>
    where T : Component
{
    /// <summary>The members. Walk it by index where a member may come or go meanwhile.</summary>
    public static List<T> All => World.Local<Members>();

    private sealed class Members : List<T>;
}
