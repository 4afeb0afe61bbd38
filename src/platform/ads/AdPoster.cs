/*
 * Lays out a full-screen poster for one campaign and moves it. The constructor builds the whole
 * tree once; after that HouseAd calls Pose on each update with the seconds elapsed, and nearly
 * every position, angle and size is worked out afresh from that number. The exceptions are the
 * bubbles, whose presses are remembered in poppedAt between poses. A click on the slogan panel
 * goes out through the onClicked callback.
 */
using static Velmora.Art.Form;
using static Velmora.Art.Widgets;

namespace Velmora.Platform;

/// <summary>A campaign in motion: its picture rocks, a star lights up every second, and bubbles rise to be popped.</summary>
internal sealed class AdPoster : Component
{
    private const int BubbleCount = 14;
    private const float PictureHeight = 60;
    private const float SpringSeconds = 0.4f;
    private const float PopSeconds = 0.2f;

    private readonly Label headline;
    private readonly Image picture;
    private readonly Image mascot;
    private readonly Vector2 mascotHome;
    /// <summary>
    /// One star for each second of the ad, so a change to HouseAd.Seconds changes the row too.
    /// </summary>
    private readonly Image[] stars = [.. Enumerable.Range(0, HouseAd.Seconds).Select(_ => Icon(Icons.Star, 104))];
    private readonly Image[] bubbles = new Image[BubbleCount];
    /// <summary>
    /// The pose time at which each bubble was pressed, or null while it is whole.
    /// </summary>
    private readonly float?[] poppedAt = new float?[BubbleCount];
    private float now;

    public AdPoster(Campaign campaign, Action onClicked)
    {
        headline = Title(campaign.Name, 138, campaign.Hue.Outline).Sized(980, 170).At(Anchor.Top, 0, -330);
        picture = Icon(campaign.Picture(), 790);
        mascotHome = campaign.MascotAt;
        mascot = Icon(campaign.Mascot(), 230);
        // The bubbles must exist before the tree is put together, because the spread below copies
        // the array as it then stands.
        for (int i = 0; i < BubbleCount; i++)
            bubbles[i] = Bubble(i);
        var slogan = new PointerHandler();
        slogan.Clicked += _ => onClicked();

        this.Stretched()
            .With(new Image { Sprite = Backdrop(campaign), BlocksPointer = true })
            .Holding(
                Rays(2300, Color.White with { A = 0.5f }).At(0, PictureHeight),
                new Image { Sprite = Skin.Glow, Alpha = 0.75f }
                    .Sized(1400)
                    .At(0, PictureHeight)
            )
            .Holding([.. bubbles])
            .Holding(
                headline,
                Title(campaign.Product, 60, campaign.Hue.Outline).Sized(900, 80).At(Anchor.Top, 0, -452),
                picture.Holding(mascot),
                Panel(900, 270)
                    .At(Anchor.Bottom, 0, 470)
                    .With(slogan)
                    .Holding(
                        new Row { Spacing = 14 }
                            .At(0, 56)
                            .Holding([.. stars.Select(star => Icon(Icons.EmptyStar, 104).Holding(star))]),
                        Text(campaign.Slogan, 48).Sized(800, 70).At(0, -48)
                    )
            );
        // Sets the opening pose, so that nothing shows at its unposed size or place before the
        // first update.
        Pose(0);
    }

    /// <summary>The size of something that sprang up some seconds ago.</summary>
    public static float Spring(float seconds) => Ease.OutBack.At(Math.Clamp(seconds / SpringSeconds, 0, 1));

    /// <summary>
    /// Star i starts to grow at i + 0.6 seconds and is full at i + 1: the first grows from 0.6 to
    /// 1, and the fifth is full at 5 seconds, just as the reward falls due.
    /// </summary>
    public void Pose(float seconds)
    {
        now = seconds;
        headline.Object.LocalScale = new(Spring(seconds + 0.1f));
        headline.Object.LocalEuler = new(0, 0, 2 + MathF.Sin(seconds * 1.7f));
        picture.Object.LocalScale = new(Spring(seconds + 0.15f));
        picture.Box.AnchoredPosition = new(0, PictureHeight + 12 * MathF.Sin(seconds * 2));
        picture.Object.LocalEuler = new(0, 0, 2 * MathF.Sin(seconds * 1.3f));
        // The absolute sine gives one hop a second, touching down on whole seconds and peaking at
        // 34 units halfway. The tilt below keeps its sign, so the mascot leans the other way on
        // every second hop.
        mascot.Box.AnchoredPosition = mascotHome + new Vector2(0, 34 * MathF.Abs(MathF.Sin(seconds * MathF.PI)));
        mascot.Object.LocalEuler = new(0, 0, 9 * MathF.Sin(seconds * MathF.PI));
        for (int i = 0; i < stars.Length; i++)
            stars[i].Object.LocalScale = new(Spring(seconds - i - 1 + SpringSeconds));
        for (int i = 0; i < bubbles.Length; i++)
            PoseBubble(i);
    }

    /// <summary>
    /// The slab overshoots the 8 by 256 sheet by 8 on each side, which fills the bleed as well: 8 +
    /// 16 = 24 and 256 + 16 = 272.
    /// </summary>
    private static Sprite Backdrop(Campaign campaign) =>
        Drawing.Sprite(
            $"ad backdrop {campaign.Name}",
            8,
            256,
            sheet => sheet.Fill(Slab(-8, -8, 24, 272), campaign.Backdrop),
            bleed: 8
        );

    /// <summary>Spreads numbers evenly over 0 to 1, without drawing on the game's generator.</summary>
    private static float Scatter(int index, float step) => index * step % 1;

    private Image Bubble(int index)
    {
        var touch = new PointerHandler();
        // Only the first press counts, so pressing again does not restart the pop.
        touch.Pressed += _ => poppedAt[index] ??= now;
        return new Image { Sprite = CampaignArt.Bubble, BlocksPointer = true }
            .Sized(70 + 110 * Scatter(index, 0.414f))
            .With(touch);
    }

    private void PoseBubble(int index)
    {
        const float Travel = Screen.Height + 240;
        // Each bubble has its own starting height and a speed from 110 to just under 200 units a
        // second. The remainder sends it back to the bottom once it has covered Travel.
        float risen = (Scatter(index, 0.755f) * Travel + now * (110 + 90 * Scatter(index, 0.569f))) % Travel;
        float x = (Scatter(index, 0.618f) - 0.5f) * Screen.Width + 30 * MathF.Sin(now * 1.4f + index);
        // For a whole bubble the division gives null and so 0. One pressed at 3.0 seconds has a
        // burst of 0.5 at 3.1 and stays at 1 from 3.2.
        float burst = MathF.Min((now - poppedAt[index]) / PopSeconds ?? 0, 1);
        // A popped bubble travels on unseen and is made whole only at the bottom of its path.
        // Crossing these 20 units takes at least a tenth of a second, so a much narrower band
        // could be skipped between two poses.
        if (burst == 1 && risen < 20)
            poppedAt[index] = null;

        var bubble = bubbles[index];
        bubble.Box.AnchoredPosition = new(x, risen - Travel / 2);
        (bubble.Object.LocalScale, bubble.Alpha, bubble.BlocksPointer) = (new(1 + 0.6f * burst), 1 - burst, burst == 0);
    }
}
