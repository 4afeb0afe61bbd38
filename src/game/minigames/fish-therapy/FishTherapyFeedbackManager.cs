/*
 * Shows a randomly picked word of praise or complaint beside an object on the canvas, at the input
 * manager's request when a touch ends.
 */
namespace Minigame.FishTherapy;

/// <summary>What the customer has to say about a dip.</summary>
public sealed class FishTherapyFeedbackManager : FishTherapyBase
{
    private static readonly string[] Praise = ["Amazing!", "Superb", "Satisfying", "OMG!", "Relaxed"];
    private static readonly string[] Complaints = ["Ouch", "No Way", "Painful", "Terrible", "Awful"];

    public required SceneObject feedbackTransform { get; init; }

    /// <summary>
    /// The words go beside the object passed in; feedbackTransform is not read here.
    /// </summary>
    public void GetFeeedback(bool isHappy, SceneObject feedback) =>
        Reactions.ShowText(
            World.Random.Pick(isHappy ? Praise : Complaints),
            feedback.OnCanvas() + Reactions.Beside,
            scale: 1.5f,
            words => (words.rotationAngle, words.rotationRepeat) = (10, 2)
        );
}
