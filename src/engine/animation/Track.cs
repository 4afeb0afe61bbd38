using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// How one named object moves in a clip: frames spread evenly from the clip's start to its end, both included.
/// One frame is a still. An absent channel leaves the object as it was built.
/// </summary>
public sealed record Track(string Target)
{
    /// <summary>Local rotations.</summary>
    public Quaternion[]? Rotations { get; init; }

    /// <summary>Offsets from the local position that the object was built with.</summary>
    public Vector3[]? Offsets { get; init; }

    /// <summary>Factors on the scale that the object was built with.</summary>
    public Vector3[]? Scales { get; init; }

    /// <summary>The frames of a function of the clip's progress, from 0 to 1.</summary>
    public static T[] Frames<T>(Func<float, T> at, int count = 31) =>
        [.. Enumerable.Range(0, count).Select(frame => at((float)frame / (count - 1)))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal LocalPose Sample(float progress, in LocalPose rest)
    {
        var pose = rest;
        if (Rotations is not null)
        {
            var (a, b, t) = Around(Rotations, progress);
            pose.Rotation = Quaternion.Lerp(a, b, t);
        }
        if (Offsets is not null)
            pose.Position += Between(Offsets, progress);
        if (Scales is not null)
            pose.Scale *= Between(Scales, progress);
        return pose;
    }

    private static Vector3 Between(Vector3[] frames, float progress)
    {
        var (a, b, t) = Around(frames, progress);
        return Vector3.Lerp(a, b, t);
    }

    private static (T Before, T After, float Share) Around<T>(T[] frames, float progress)
    {
        float position = progress * (frames.Length - 1);
        int frame = (int)position;
        return (frames[frame], frames[Math.Min(frame + 1, frames.Length - 1)], position - frame);
    }
}
