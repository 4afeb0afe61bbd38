/*
 * Gives a lying customer two states: a resting clip, and a flinch that the "Fail" trigger starts
 * and that leads back to rest. Face down and face up share the one graph and differ only in their
 * clips.
 */
namespace Minigame.Cupping;

/// <summary>How the customer lies, and starts at a badly placed cup.</summary>
internal static class CuppingMotions
{
    private const float FlinchSeconds = 0.7f;

    private static readonly Clip Prone = HumanClip.Loop(4, (pose, beat) => pose.LieOnCheek(beat));
    private static readonly Clip ProneFlinch = HumanClip.Once(
        FlinchSeconds,
        (pose, beat) => pose.LieOnCheek(default).Flinch(beat.During(0, 1, 0.25f))
    );
    private static readonly Clip SupineFlinch = HumanClip.Once(
        FlinchSeconds,
        (pose, beat) => pose.LieFaceUp(default).Flinch(beat.During(0, 1, 0.25f))
    );

    public static AnimatorGraph FaceDown() => Graph(Prone, ProneFlinch);

    public static AnimatorGraph FaceUp() => Graph(Motions.LieFaceUp, SupineFlinch);

    private static AnimatorGraph Graph(Clip rest, Clip flinch)
    {
        var resting = new AnimatorState("Resting", rest);
        var flinching = new AnimatorState("Flinching", flinch);
        // The name must be the one that Human.Flinch triggers, or a badly placed cup brings no
        // start.
        return new AnimatorGraph(resting)
            .From(resting, flinching, animator => animator.Take("Fail"), fade: 0.08f)
            .After(flinching, resting);
    }
}
