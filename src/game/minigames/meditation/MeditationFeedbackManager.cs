/*
 * Throws six words on the screen in quick succession, praise after a success and grumbles after a
 * failure. CreateFeedback picks the routine, and both routines hand their words, colours and
 * fading to Scatter, which does the work.
 */
namespace Minigame.Meditation;

/// <summary>The burst of words at the end.</summary>
public sealed class MeditationFeedbackManager : Component
{
    private const int WordCount = 6;
    private const float ScatterRadius = 250;

    // Six words in the usual type would bury each other and the customer.
    private const float TypeScale = 0.55f;

    private static readonly string[] Praise = ["Amazing!", "Superb", "Crazy", "OMG!"];
    private static readonly string[] Grumbles = ["Bad!", "Pffff!", "Eww!", "What!!"];
    private static readonly Color PraiseColor = new(0.651f, 1, 0.424f);
    private static readonly Color GrumbleColor = new(1, 0, 0);

    public enum MeditationFeedbacks
    {
        StepEndSuccessfully,
        StepEndBad,
    }

    /// <summary>
    /// Anything but StepEndBad counts as a success. Praise fades as it hides; grumbles do not.
    /// </summary>
    public void CreateFeedback(MeditationFeedbacks meditationFeedback) =>
        StartRoutine(
            meditationFeedback == MeditationFeedbacks.StepEndBad
                ? CRTextSpawnBad(hasFade: false, WordCount)
                : CRTextSpawnPerfect(hasFade: true, WordCount)
        );

    private static IEnumerator<Wait> CRTextSpawnPerfect(bool hasFade, int spawnCount) =>
        Scatter(Praise, PraiseColor, Palette.Plum, hasFade, spawnCount);

    private static IEnumerator<Wait> CRTextSpawnBad(bool hasFade, int spawnCount) =>
        Scatter(Grumbles, GrumbleColor, Color.White, hasFade, spawnCount);

    /// <summary>
    /// Each word is picked on its own, so the same one can come up more than once.
    /// </summary>
    private static IEnumerator<Wait> Scatter(string[] words, Color color, Color outline, bool hasFade, int spawnCount)
    {
        var random = World.Random;
        for (int i = 0; i < spawnCount; i++)
        {
            Reactions.ShowText(
                random.Pick(words),
                random.InDisc() * ScatterRadius,
                scale: random.Range(1f, 2f),
                word =>
                {
                    (word.rotationAngle, word.rotationRepeat) = (random.Range(5f, 10f), random.Range(2, 5));
                    word.hasFadeOnHide = hasFade;
                    word.SetColor(color);
                    // Multiplies the size that the label already has, so the words still follow
                    // the usual type if that changes.
                    word.label.FontSize *= TypeScale;
                    word.label.OutlineColor = outline;
                }
            );
            // Six waits make the burst last 0.3 to 0.9 seconds, well inside the step's ending.
            yield return Wait.Seconds(random.Range(0.05f, 0.15f));
        }
    }
}
