/*
 * AddTo builds one canvas that holds the slider and the photo, and returns a controller wired to
 * its groups, slider and bars. The controller is not yet part of the scene, so the caller has to
 * add it. The photo and the slider's marker are handed out separately, for whoever animates them.
 * The bars start with no width and stay unseen until the controller's SetZone places them.
 */
namespace Minigame.Solarium;

/// <summary>The tan slider and the photo of the wanted tan.</summary>
internal static class SolariumGauges
{
    private const float TrackWidth = 860;
    private const float TrackHeight = 76;
    private const float Frame = 14;

    /// <summary>
    /// The photo camera's render target takes its size from this too, which keeps the picture's
    /// proportions equal to those of its frame.
    /// </summary>
    public static Vector2 PhotoSize => new(260, 290);

    private static Sprite Track =>
        Drawing.Sprite(
            "solarium track",
            (int)TrackWidth,
            (int)TrackHeight,
            sheet =>
            {
                // Ten steps of 86 each. A step is filled from its own left edge to beyond the
                // right end, and the next one paints over the rest, so no gap can show between
                // them. Cutting each with the rounded slab keeps the track's corners. Dividing by
                // 9 gives the last step exactly the darkest colour.
                const int swatches = 10;
                const float each = TrackWidth / swatches;
                for (int i = 0; i < swatches; i++)
                    sheet.Fill(
                        Form.Slab(0, 0, TrackWidth, TrackHeight, 32) & Form.Slab(i * each, 0, TrackWidth, TrackHeight),
                        Color.Lerp(Color.Hex(0xFCDCC6), Color.Hex(0x8E4426), i / (swatches - 1f))
                    );
            }
        );

    private static Sprite Sunshine =>
        Drawing.Icon(
            "solarium indicator",
            sheet =>
            {
                // The pointer under the sun, whose tip at (50, 95) points down at the track.
                var rays = Form.Path("M38 66L50 95L62 66Z").Grown(2);
                // Ten circles, 36 degrees apart, close the ring at a radius of 26 round the sun's
                // middle at (50, 40).
                for (int ray = 0; ray < 10; ray++)
                    rays += Form.Circle(50 + 26 * Maths.Sin(36 * ray), 40 + 26 * Maths.Cos(36 * ray), 9);
                sheet
                    .Solid(rays + Form.Circle(50, 40, 26), Hue.Orange.Face)
                    .Fill(Form.Circle(50, 40, 22), (0xFFF6A8, 0xFFD84A))
                    .Fill(Form.Circle(42, 36, 3) + Form.Circle(58, 36, 3), Palette.Plum)
                    .Fill(Form.Line("M41 46Q50 55 59 46", 3.5f), Palette.Plum);
            }
        );

    public static SolariumUIController AddTo(Scene scene, Texture picture, out Box photo, out SceneObject indicator)
    {
        var sun = Widgets.Icon(Sunshine, 150).At(0, 92);
        var needle = new Image { Sprite = Skin.Capsule, Color = Palette.Plum }.Sized(10, TrackHeight + 10);
        // The slider moves the handle, so what is animated is this marker inside it: a shift or a
        // scale here adds to the slider's placing instead of replacing it.
        var marker = new Box().Sized(0).Holding(needle, sun);
        var handle = new Box().Sized(0).Holding(marker);
        // SetZone looks its bar up by zone, so each zone needs an entry. The perfect bar is held
        // after the green one because it lies within it and would otherwise be covered.
        var bars = new Dictionary<Zone, Box>
        {
            [Zone.Red] = Bar(Hue.Red.Face.Bottom, TrackHeight).Holding(Widgets.Icon(Emoji.Hot, 64)),
            [Zone.Green] = Bar(Color.Hex(0x62D243), TrackHeight),
            [Zone.Perfect] = Bar(Color.Hex(0xCBFA6E), TrackHeight).Holding(Widgets.Icon(Icons.Star, 56)),
        };
        var (whole, sliderGroup) = (new CanvasGroup(), new CanvasGroup());
        var slider = new Slider { Handle = handle, Enabled = false }
            .Sized(TrackWidth, TrackHeight)
            .At(Anchor.Bottom, 0, 290)
            .With(sliderGroup)
            .Holding(
                new Image { Sprite = Skin.Pill }
                    .Sized(TrackWidth + 64, TrackHeight + 44)
                    .At(0, -2),
                new Image { Sprite = Track },
                bars[Zone.Red],
                bars[Zone.Green],
                bars[Zone.Perfect],
                handle
            );
        (whole.BlocksPointer, sliderGroup.BlocksPointer) = (false, false);

        // The photo pops up in the middle of the screen, and this offset puts its pinned place beside the face.
        var offset = new Vector2(-50, 290);
        // Undoes the parent's offset, so the photo starts at (0, 0) on the canvas; moved to a
        // local zero, it lands at (-50, 290).
        photo = Photo(picture).At(-offset.X, -offset.Y).Scaled(2.4f);
        indicator = marker.Object;
        scene.Add(new Canvas().With(whole).Holding(slider, new Box().At(offset.X, offset.Y).Holding(photo)).Object);
        return new()
        {
            interfaceGroup = whole,
            sliderGroup = sliderGroup,
            slider = slider,
            bars = bars,
        };
    }

    /// <summary>
    /// Pivot and anchor are both on the left, so that SetZone can use a zone's start as the bar's
    /// position and let the width grow to the right.
    /// </summary>
    private static Box Bar(Color color, float height) =>
        new Image { Sprite = Skin.Rounded, Color = color }
            .Sized(0, height)
            .Pivoted(Anchor.Left)
            .At(Anchor.Left)
            .Box;

    /// <summary>
    /// The card is 302 by 396. With the picture raised by 30, 23 are left above it and 83 below,
    /// where the caption goes.
    /// </summary>
    private static Box Photo(Texture picture) =>
        new Image { Sprite = Skin.Card }
            .Sized(PhotoSize.X + 3 * Frame, PhotoSize.Y + 3 * Frame + 64)
            .Turned(-5)
            .Holding(
                new Image { Sprite = new(picture) }
                    .Sized(PhotoSize.X, PhotoSize.Y)
                    .At(0, 30),
                Widgets.Text("Like this!", 44).Sized(PhotoSize.X, 56).At(Anchor.Bottom, 0, 50)
            )
            .Box;
}
