namespace Minigame.Sauna;

/// <summary>Words of praise.</summary>
public sealed class SaunaFeedbackManager : SaunaBase
{
    private static readonly string[] Praises = ["Amazing!", "Superb", "Satisfying", "OMG!", "Relaxed"];
    private static readonly Vector2 BesideSpeaker = new(100, 100);

    public void ShowEmoji(bool isSad, SceneObject feedback)
    {
        if (isSad || FeedbackManager.Prepare<TextFeedback>() is not { } praise)
            return;
        (praise.text, praise.rotationAngle, praise.rotationRepeat, praise.scale) = (
            World.Random.Pick(Praises),
            10,
            2,
            1.5f
        );
        praise.pointToShow = FeedbackManager.GetUIPositionOfObject(feedback) + BesideSpeaker;
        praise.Show();
    }
}
