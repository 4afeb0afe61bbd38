using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// What drawing has spent, while counted, on work that a picture does once rather than every time: building programs,
/// sending texels to the card, gathering the interface's triangles, draw calls (in which the meshes go, and a program
/// is readied when first drawn with), and drawing what cameras see into textures. Each is read as a difference between
/// two looks.
/// </summary>
internal static class DrawCosts
{
    /// <summary>Whether the costs are counted. Until a tool asks, nothing is timed.</summary>
    public static bool IsCounting { get; set; }

    public static int ProgramsBuilt { get; private set; }
    public static TimeSpan ProgramTime { get; private set; }
    public static TimeSpan TexelTime { get; private set; }
    public static TimeSpan DrawCallTime { get; private set; }
    public static TimeSpan TargetTime { get; private set; }
    public static TimeSpan InterfaceTime { get; private set; }

    /// <summary>The time to count a piece of work from, or 0 if none is counted.</summary>
    public static long Start() => IsCounting ? Stopwatch.GetTimestamp() : 0;

    public static void ProgramBuilt(long since)
    {
        if (since == 0)
            return;
        ProgramsBuilt++;
        ProgramTime += Stopwatch.GetElapsedTime(since);
    }

    public static void TexelsSent(long since) => TexelTime += Since(since);

    public static void DrawCalled(long since) => DrawCallTime += Since(since);

    public static void TargetDrawn(long since) => TargetTime += Since(since);

    public static void InterfaceGathered(long since) => InterfaceTime += Since(since);

    private static TimeSpan Since(long start) => start == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(start);
}
