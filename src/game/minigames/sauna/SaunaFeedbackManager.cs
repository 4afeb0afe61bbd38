/*
 * Shows one randomly picked word of praise beside the feedback object's place on the canvas,
 * tilted and enlarged, and shows nothing when the guest is sad.
 */
namespace Minigame.Sauna;

/// <summary>Words of praise.</summary>
public sealed class SaunaFeedbackManager : SaunaBase
{
    private static readonly string[] Praises = ["Amazing!", "Superb", "Satisfying", "OMG!", "Relaxed"];

    public void ShowEmoji(bool isSad, SceneObject feedback)
    {
        if (isSad)
            return;
        Reactions.ShowText(
            World.Random.Pick(Praises),
            feedback.OnCanvas() + Reactions.Beside,
            scale: 1.5f,
            praise => (praise.rotationAngle, praise.rotationRepeat) = (10, 2)
        );
    }
}
