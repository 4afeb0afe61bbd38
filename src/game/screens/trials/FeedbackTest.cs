/*
 * Plays sample emoji and text reactions from a row of test buttons. On the first frame each button
 * is given a number and an index, and a click passes that index to ButtonTap, which shows one
 * reaction or starts a shower of random ones. Every reaction is taken from FeedbackManager, filled
 * in and then shown, in that order.
 */
using System.Globalization;

namespace KivoGames;

/// <summary>Buttons that try out the reactions.</summary>
public sealed class FeedbackTest : Component
{
    /// <summary>
    /// The number of indexes that ButtonTap knows, 0 to 6. Keep it in step with the cases there,
    /// since any other index does nothing.
    /// </summary>
    public const int Kinds = 7;

    private static readonly string[] Words = ["Amazing!", "Superb", "Crazy", "OMG!", "LOL"];

    public required SceneObject buttonParent { get; init; }
    public required SceneObject cube { get; init; }

    public void ButtonTap(int index)
    {
        switch (index)
        {
            case 0:
                ShowEmoji(EmojiType.PartyFace, Vector2.Zero);
                break;
            case 1:
                StartRoutine(Shower(RandomEmoji));
                break;
            case 2:
                ShowText("Amazing!!", y: -200, angle: 10, fades: true);
                break;
            case 3:
                ShowText("Lul!!", y: 200, angle: 0, fades: false);
                break;
            // Both are showers of words. Index 4 leaves without a fade and index 5 fades out.
            case 4 or 5:
                StartRoutine(Shower(() => RandomText(fades: index == 5)));
                break;
            case 6:
                ShowEmoji(EmojiType.HeartEyes, FeedbackManager.GetUIPositionOfObject(cube) + new Vector2(100));
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        // The order in which the buttons are found decides what each one does. Captions count from
        // 1, so the button marked 5 runs case 4.
        foreach (var (index, button) in buttonParent.FindAllBelow<Button>().Index())
        {
            button.Clicked += () => ButtonTap(index);
            button.Caption.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void ShowEmoji(EmojiType type, Vector2 point)
    {
        var emoji = FeedbackManager.Prepare<EmojiFeedback>()!;
        (emoji.emojiType, emoji.pointToShow) = (type, point);
        emoji.Show();
    }

    private static void ShowText(string words, float y, float angle, bool fades)
    {
        var text = FeedbackManager.Prepare<TextFeedback>()!;
        (text.text, text.pointToShow) = (words, new(0, y));
        (text.rotationAngle, text.rotationRepeat, text.hasFadeOnHide) = (angle, 2, fades);
        text.Show();
    }

    /// <summary>
    /// Takes a function rather than a reaction, so that each round prepares one with its own random
    /// picks. A short random pause after each lets them overlap.
    /// </summary>
    private static IEnumerator<Wait> Shower(Func<FeedbackBase> prepare)
    {
        for (int left = World.Random.Range(3, 8); left > 0; left--)
        {
            var reaction = prepare();
            // Set here for emojis and words alike, since neither RandomEmoji nor RandomText
            // chooses a repeat.
            reaction.rotationRepeat = World.Random.Range(2, 5);
            reaction.Show();
            yield return Wait.Seconds(World.Random.Range(0.05f, 0.15f));
        }
    }

    private static EmojiFeedback RandomEmoji()
    {
        // Prepared before the picks, because the type is drawn from the sprites that this very
        // reaction carries.
        var emoji = FeedbackManager.Prepare<EmojiFeedback>()!;
        (emoji.emojiType, emoji.pointToShow) = (
            World.Random.Pick(emoji.emojiSprites).type,
            World.Random.InDisc() * 200
        );
        (emoji.scale, emoji.rotationAngle, emoji.hasFadeOnHide) = (
            World.Random.Range(1f, 2f),
            World.Random.Range(10f, 20f),
            false
        );
        return emoji;
    }

    private static TextFeedback RandomText(bool fades)
    {
        var text = FeedbackManager.Prepare<TextFeedback>()!;
        (text.text, text.pointToShow) = (World.Random.Pick(Words), World.Random.InDisc() * 250);
        (text.scale, text.rotationAngle, text.hasFadeOnHide) = (
            World.Random.Range(0.5f, 1.5f),
            World.Random.Range(5f, 10f),
            fades
        );
        return text;
    }
}
