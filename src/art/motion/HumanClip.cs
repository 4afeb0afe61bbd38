namespace Velmora.Art;

/// <summary>Writes the pose of one moment into a fresh bind pose.</summary>
public delegate void Movement(BodyPose pose, Beat beat);

/// <summary>
/// Turns movements into clips for an <see cref="Animator"/> on a <see cref="Human"/>'s object. A movement is worked out
/// for each sex, so hands and feet land where they are sent, and the clip plays the one that fits.
/// </summary>
public static class HumanClip
{
    private const int FramesPerSecond = 30;

    /// <summary>A clip that repeats. It is seamless if it is written in whole waves.</summary>
    public static Clip Loop(float seconds, Movement movement) => Record(seconds, movement, loops: true);

    /// <summary>A clip that plays once and holds its end.</summary>
    public static Clip Once(float seconds, Movement movement) => Record(seconds, movement, loops: false);

    private static Clip Record(float seconds, Movement movement, bool loops)
    {
        var mans = new Clip(seconds, Tracks(Anatomy.Man, seconds, movement)) { Loops = loops };
        return new(seconds, Tracks(Anatomy.Woman, seconds, movement))
        {
            Loops = loops,
            Alternative = (mans, static figure => figure.Find<Human>()?.Looks.IsMale == true),
        };
    }

    private static Track[] Tracks(Anatomy anatomy, float seconds, Movement movement)
    {
        var poses = Track.Frames(PoseAt, count: (int)MathF.Ceiling(seconds * FramesPerSecond) + 1);
        return
        [
            .. Bone.All.Select(bone => new Track(bone.Name)
            {
                Rotations = Frames(pose => pose[bone]),
                Offsets = bone == Bone.Pelvis ? Frames(pose => pose.PelvisOffset) : null,
            }),
        ];

        BodyPose PoseAt(float progress)
        {
            var pose = new BodyPose(anatomy);
            movement(pose, new(progress, seconds));
            return pose;
        }

        T[] Frames<T>(Converter<BodyPose, T> of)
            where T : IEquatable<T>
        {
            var frames = Array.ConvertAll(poses, of);
            return frames.AsSpan().ContainsAnyExcept(frames[0]) ? frames : [frames[0]];
        }
    }
}
