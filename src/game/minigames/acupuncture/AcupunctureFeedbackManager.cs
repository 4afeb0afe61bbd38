/*
 * Turns the outcome of a needle, or of the whole treatment, into words on the screen.
 * CreateFeedback shows the two complaints at once at a fixed point, and hands the other kinds to a
 * routine, Scatter, which draws words from a Verdict and spreads them at random in place and time.
 * Both ways end in Show, which picks the size and styles the words.
 */
namespace Minigame.Acupuncture;

public enum AcupunctureFeedbacks
{
    Successful,
    Unsuccessful,
    Missed,
    StepEndSuccessfully,
    StepEndNotBad,
    StepEndBad,
}

/// <summary>The words that answer a needle, and the shower of them that grades the treatment.</summary>
public sealed class AcupunctureFeedbackManager : Component
{
    private const int GradeTexts = 6;
    private const float ScatterRadius = 350;

    // Small enough to aim past, and to stay on the screen at the edge of the scatter.
    private const float TextSize = 0.45f;

    /// <summary>
    /// Shared with AcupunctureArea, which tints a spot with it on a second hit that does not heal,
    /// so a change here recolours both.
    /// </summary>
    internal static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Vector2 ComplaintPoint = new(0, -200);
    private static readonly Verdict Perfect = new(
        ["Amazing!", "Superb", "Crazy", "OMG!"],
        new(0.6509804f, 1, 0.42352942f)
    );
    /// <summary>
    /// Has to stay below Yellow and Red: static fields are set in the order they are written, and a
    /// Verdict built earlier would take an unset colour.
    /// </summary>
    private static readonly Verdict NotBad = new(["Not Bad!", "OK!", "Good!"], Yellow);
    private static readonly Verdict Bad = new(["Bad!", "Pffff!", "Eww!"], Red);

    public void CreateFeedback(AcupunctureFeedbacks kind)
    {
        if (kind == AcupunctureFeedbacks.Unsuccessful)
            Complain("Ouch!!", Red);
        else if (kind == AcupunctureFeedbacks.Missed)
            Complain("Missed!!", Yellow);
        else
            StartRoutine(
                kind switch
                {
                    AcupunctureFeedbacks.Successful => CRTextSpawnPerfect(fades: false, count: 1),
                    AcupunctureFeedbacks.StepEndSuccessfully => CRTextSpawnPerfect(fades: true, GradeTexts),
                    AcupunctureFeedbacks.StepEndNotBad => CRTextSpawnNotBad(fades: false, GradeTexts),
                    _ => CRTextSpawnBad(fades: false, GradeTexts),
                }
            );
    }

    private static void Complain(string text, Color color) =>
        Show(text, color, ComplaintPoint, degrees: 10, swings: 2, fades: true);

    private static IEnumerator<Wait> CRTextSpawnPerfect(bool fades, int count) => Scatter(Perfect, fades, count);

    private static IEnumerator<Wait> CRTextSpawnNotBad(bool fades, int count) => Scatter(NotBad, fades, count);

    private static IEnumerator<Wait> CRTextSpawnBad(bool fades, int count) => Scatter(Bad, fades, count);

    /// <summary>
    /// Waits after each text, so that six come one by one, the last after five waits that add up to
    /// 0.25 to 0.75 seconds. That fits in the second for which AcupunctureStep holds the grade.
    /// </summary>
    private static IEnumerator<Wait> Scatter(Verdict verdict, bool fades, int count)
    {
        var random = World.Random;
        for (int i = 0; i < count; i++)
        {
            Show(
                random.Pick(verdict.Texts),
                verdict.Color,
                random.InDisc() * ScatterRadius,
                degrees: random.Range(5f, 10f),
                swings: random.Range(2, 5),
                fades
            );
            yield return Wait.Seconds(random.Range(0.05f, 0.15f));
        }
    }

    private static void Show(string text, Color color, Vector2 point, float degrees, int swings, bool fades) =>
        Reactions.ShowText(
            text,
            point,
            World.Random.Range(1.5f, 2.5f) * TextSize,
            words =>
            {
                words.SetColor(color);
                // Only red words get the white outline: the Ouch!! complaint and the Bad verdict.
                if (color == Red)
                    words.label.OutlineColor = Color.White;
                (words.rotationAngle, words.rotationRepeat, words.hasFadeOnHide) = (degrees, swings, fades);
            }
        );

    private sealed record Verdict(string[] Texts, Color Color);
}
