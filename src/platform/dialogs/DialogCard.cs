/*
 * Lays out a whole dialog in its constructor, then fades and scales it in once it is created. A
 * click only passes the chosen button to the answer callback; the card does not close itself.
 * Dialogs puts the card's object into the lasting scene and destroys it when another dialog, or
 * none, is due.
 */
using static Velmora.Art.Widgets;

namespace Velmora.Platform;

/// <summary>A dialog on the screen: a card as tall as its message and its buttons need.</summary>
internal sealed class DialogCard : Component
{
    private const float Width = 900;
    private const float TextWidth = 750;
    private const float MaxTextHeight = 620;
    private const float EmblemHeight = 300;
    private const float ButtonPitch = 165;
    private const float AppearSeconds = 0.25f;

    private readonly Image dimmer = Dimmer();
    private readonly Image card;

    public DialogCard(Dialog dialog, Action<DialogButton> answer)
    {
        Dialog = dialog;
        // Must come before the height, which counts these buttons.
        Buttons = [.. dialog.Buttons.Select(ButtonFor)];

        var message = Paragraph(dialog.Message, TextWidth, MaxTextHeight, 46);
        float textHeight = MathF.Min(message.TextSize.Y + 8, MaxTextHeight);
        // Two buttons and a text height of 200 give 300 + 200 + 330 + 300 = 1130. The last 300
        // covers the heading, the gaps and the bottom margin.
        float height = EmblemHeight + textHeight + Buttons.Count * ButtonPitch + 300;
        card = Card(dialog.Title, Width, height, dialog.Emblem == DialogEmblem.Globe ? Hue.Teal : Hue.Pink)
            .Holding(
                Well(TextWidth, EmblemHeight)
                    .At(Anchor.Top, 0, -130 - EmblemHeight / 2)
                    .With(new Mask())
                    .Holding(Rays(900, Color.White), Emblems.For(dialog.Emblem)),
                message.Sized(TextWidth, textHeight).At(Anchor.Top, 0, -175 - EmblemHeight - textHeight / 2)
            )
            .Holding([.. Buttons]);
        // Hangs this component on the new canvas, so its Object stands for the whole dialog,
        // dimmer included.
        new Canvas { SortOrder = OverlayOrder.Dialogs }
            .Named("Dialog")
            .With(this, new InputShield())
            .Holding(dimmer, card);

        Button ButtonFor(DialogButton choice, int index)
        {
            var button =
                index == 0
                    ? MainButton(choice.Label, Hue.Green, 620, 150)
                    : MainButton(choice.Label, Hue.Blue, 520, 126);
            button.Clicked += () => answer(choice);
            // Counts up from the bottom: of two buttons, the first sits at 315 and the last at
            // 150.
            return button.At(Anchor.Bottom, 0, 150 + (dialog.Buttons.Count - 1 - index) * ButtonPitch);
        }
    }

    public Dialog Dialog { get; }
    public IReadOnlyList<Button> Buttons { get; }

    protected override void OnCreated() => StartRoutine(Appear());

    // A routine on real time, since the game may stop its clock or kill every tween while a dialog opens.
    private IEnumerator<Wait> Appear()
    {
        // Read before the loop overwrites it, as the fade's target.
        float dimming = dimmer.Alpha;
        // At 60 frames a second each step adds about 0.067, so it takes some 15 frames. The loop
        // ends without showing exactly 1, hence the final assignment after it.
        for (float t = 0; t < 1; t += Time.RealDelta / AppearSeconds)
        {
            (dimmer.Alpha, card.Object.LocalScale) = (dimming * t, new(0.6f + 0.4f * Ease.OutBack.At(t)));
            yield return Wait.Frame;
        }
        (dimmer.Alpha, card.Object.LocalScale) = (dimming, Vector3.One);
    }
}
