/*
 * Builds the animator graphs for the lying customer and the cream bottle. Both states of the
 * bottle come from one track builder, fed with a progress that either stays at 0 or runs along
 * with the clip.
 */
namespace Minigame.Massage;

/// <summary>How the customer lies, and how the bottle is waved over them.</summary>
internal static class MassageMotions
{
    private static readonly Clip Lying = HumanClip.Loop(4, (pose, beat) => pose.LieOnCheek(beat));

    public static AnimatorGraph Customer() => AnimatorGraph.Of(Lying);

    /// <summary>The bottle zigzags down the back while it is squeezed.</summary>
    public static AnimatorGraph Bottle()
    {
        var held = new AnimatorState("Held", new Clip(1, Zigzag(_ => 0)));
        var squeezing = new AnimatorState("Squeezing", new Clip(1, Zigzag(t => t)));
        // No fade is needed, as squeezing starts from the very pose that is held.
        return new AnimatorGraph(held).From(held, squeezing, animator => animator.GetBool("Start"), fade: 0);
    }

    private static Track Zigzag(Func<float, float> progressAt) =>
        new("Bottle")
        {
            Offsets = Track.Frames(t => new Vector3(0.06f * Swing(progressAt(t)), 0, -0.29f * progressAt(t)), 61),
            Rotations = Track.Frames(t => Rotations.FromEuler(0, 0, 9 * Swing(progressAt(t))), 61),
            Scales = Track.Frames(t =>
                Vector3.One - new Vector3(0.14f, -0.04f, 0.14f) * Maths.Sin(180 * progressAt(t))
            ),
        };

    /// <summary>
    /// The angle is in degrees, so a full squeeze makes three swings to each side, the first widest
    /// at a twelfth of the way.
    /// </summary>
    private static float Swing(float progress) => Maths.Sin(1080 * progress);
}
