/*
 * Picks a random phrase and a colour for the grade of a crack, and shows them as floating text
 * attached to the dial.
 */
namespace Minigame.BoneCracking;

/// <summary>Says in a word or two how a crack felt.</summary>
public sealed class BoneCrackingFeedBackManager : Component
{
    private static readonly string[] PerfectTexts = ["Perfect!", "So good!", "Satisfying!"];
    private static readonly string[] OkTexts = ["Felt OK!", "OK!", "NOT BAD!"];
    private static readonly string[] BadTexts = ["Terrible!", "That hurt!", "Ouch!!!", " WHAT!!"];

    public required SceneObject sliderTransform { get; init; }
    public required Color green { get; init; }
    public required Color yellow { get; init; }
    public required Color red { get; init; }

    public void ShowFeedBackText(CrackCondition condition)
    {
        // Every grade other than Perfect and Ok falls through to the bad texts in red.
        var (texts, color) = condition switch
        {
            CrackCondition.Perfect => (PerfectTexts, green),
            CrackCondition.Ok => (OkTexts, yellow),
            _ => (BadTexts, red),
        };
        // The offset of 100 upwards counts from sliderTransform, because the adjustment reparents
        // the words without keeping their place in the world.
        Reactions.ShowText(
            World.Random.Pick(texts),
            new(0, 100),
            adjust: words =>
            {
                words.Object.SetParent(sliderTransform, keepWorldPlacement: false);
                words.Scaled(1.5f).SetColor(color);
                (words.hasFadeOnHide, words.rotationAngle, words.rotationRepeat) = (false, 30, 2);
            }
        );
    }
}
