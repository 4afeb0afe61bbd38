using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// What drawing has spent, since the process began, on work that a picture does once rather than every time: building
/// programs, sending texels to the card, gathering the interface's triangles, draw calls (in which the meshes go, and a program is readied when first drawn with), and drawing what cameras see into textures. Each is read as a
/// difference between two looks.
/// </summary>
internal static class DrawCosts
{
    public static int ProgramsBuilt { get; private set; }
    public static TimeSpan ProgramTime { get; private set; }
    public static TimeSpan TexelTime { get; private set; }
    public static TimeSpan DrawCallTime { get; private set; }
    public static TimeSpan TargetTime { get; private set; }
    public static TimeSpan InterfaceTime { get; private set; }

    public static void ProgramBuilt(long since)
    {
        ProgramsBuilt++;
        ProgramTime += Stopwatch.GetElapsedTime(since);
    }

    public static void TexelsSent(long since) => TexelTime += Stopwatch.GetElapsedTime(since);

    public static void DrawCalled(long since) => DrawCallTime += Stopwatch.GetElapsedTime(since);

    public static void TargetDrawn(long since) => TargetTime += Stopwatch.GetElapsedTime(since);

    public static void InterfaceGathered(long since) => InterfaceTime += Stopwatch.GetElapsedTime(since);
}
