namespace Velmora.Art;

/// <summary>Ready-made pieces of screens in the game's look, in canvas units. Place and fill them with <see cref="Elements"/>.</summary>
public static class Widgets
{
    /// <summary>How far a button's content sits above its middle, to clear the lip.</summary>
    private const float Lift = 7;

    /// <summary>Bold white text with a plum outline, which reads over any scene.</summary>
    public static Label Title(string text, float size = 84, Color? outline = null) =>
        new()
        {
            Text = text,
            FontSize = size,
            IsBold = true,
            ShrinksToFit = true,
            OutlineWidth = 0.1f,
            OutlineColor = outline ?? Palette.Plum,
            ShadowColor = outline ?? Palette.Plum,
        };

    /// <summary>Bold plum text for cards and pills. Given a size, it shrinks to fit.</summary>
    public static Label Text(string text, float size = 52) =>
        new()
        {
            Text = text,
            FontSize = size,
            Color = Palette.Plum,
            IsBold = true,
            ShrinksToFit = true,
        };

    /// <summary>Lighter plum text that wraps in a box.</summary>
    public static Label Paragraph(string text, float width, float height, float size = 44) =>
        new Label
        {
            Text = text,
            FontSize = size,
            Color = Color.Hex(0x77507F),
            Wraps = true,
            ShrinksToFit = true,
        }.Sized(width, height);

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float side) =>
        new Image { Sprite = sprite, KeepsAspect = true }.Sized(side);

    /// <summary>A wide button with a caption, green unless told otherwise. In the caption, sprite 0 is the money icon.</summary>
    public static Button MainButton(string text, Hue? hue = null, float width = 500, float height = 168) =>
        Plated(Skin.Plate(hue ?? Hue.Green), width, height)
            .Named(text)
            .Holding(CaptionFor(text, hue ?? Hue.Green, height).Stretched(40, 2 * Lift, 40, 0));

    /// <summary>A wide button whose reward costs a video.</summary>
    public static Button AdButton(string text, float width = 560, float height = 168) =>
        Plated(Skin.Plate(Hue.Orange), width, height)
            .Named(text)
            .Holding(
                Icon(Icons.Video, height * 0.62f).At(Anchor.Left, height * 0.56f, Lift),
                CaptionFor(text, Hue.Orange, height * 0.9f).Stretched(height * 0.98f, 2 * Lift, 40, 0)
            );

    /// <summary>A square button with an icon, blue unless told otherwise.</summary>
    public static Button SquareButton(Sprite icon, Hue? hue = null, float side = 116) =>
        Plated(Skin.Plate(hue ?? Hue.Blue), side, side).Holding(Icon(icon, side * 0.62f).At(0, side * 0.045f));

    /// <summary>A round button with an icon, blue unless told otherwise.</summary>
    public static Button RoundButton(Sprite icon, Hue? hue = null, float side = 116) =>
        Plated(Skin.RoundPlate(hue ?? Hue.Blue), side, side).Holding(Icon(icon, side * 0.54f).At(0, side * 0.045f));

    /// <summary>The red cross, placed on the top-right corner of a card.</summary>
    public static Button CloseButton() =>
        RoundButton(Icons.Close, Hue.Red).Named("Close").At(Anchor.TopRight, -26, -26);

    /// <summary>A button that is only words, for the quieter choice.</summary>
    public static Button TextButton(string text, float size = 56) =>
        new Button().Sized(520, size * 2).Named(text).Holding(Title(text, size).Stretched());

    /// <summary>A box to tick.</summary>
    public static Toggle TickBox(bool isOn = false, float side = 92)
    {
        var tick = Icon(Icons.GreenTick, side * 0.95f).At(side * 0.08f, side * 0.12f);
        return new Toggle { IsOn = isOn, Mark = tick.Object }
            .Sized(side)
            .With(new Image { Sprite = Skin.Plate(Hue.White) })
            .Holding(tick);
    }

    /// <summary>A plum veil over the whole screen that stops the pointer.</summary>
    public static Image Dimmer(float alpha = 0.72f) =>
        new Image { Color = Color.Hex(0x3A1060, alpha), BlocksPointer = true }
            .Stretched()
            .Named("Dimmer");

    /// <summary>A cream panel that stops the pointer.</summary>
    public static Image Panel(float width, float height) =>
        new Image { Sprite = Skin.Card, BlocksPointer = true }
            .Sized(width, height)
            .Named("Panel");

    /// <summary>A panel with its title on a ribbon, which covers its top 100 units.</summary>
    public static Image Card(string title, float width, float height, Hue? hue = null) =>
        Panel(width, height)
            .Named("Card")
            .Holding(Ribbon(title, Math.Min(width - 190, 760), hue).At(Anchor.Top, 0, -4));

    /// <summary>A title on a banner, pink unless told otherwise.</summary>
    public static Image Ribbon(string title, float width = 760, Hue? hue = null) =>
        new Image { Sprite = Skin.Ribbon(hue ?? Hue.Pink) }
            .Sized(width, 176)
            .Named("Ribbon")
            .Holding(Title(title, 72, (hue ?? Hue.Pink).Outline).Stretched(104, 48, 104, 4));

    /// <summary>A sunken area on a card.</summary>
    public static Image Well(float width, float height) =>
        new Image { Sprite = Skin.Well }
            .Sized(width, height)
            .Named("Well");

    /// <summary>An empty gauge that lets the pointer through; upright when it is higher than wide. Set its value or its fill.</summary>
    public static Slider Bar(float width = 620, float height = 60, Hue? hue = null, Sprite? prize = null)
    {
        bool isUpright = height > width;
        float thickness = Math.Min(width, height);
        var fill = new Image
        {
            Sprite = isUpright ? Skin.UprightBarFill(hue ?? Hue.Orange) : Skin.BarFill(hue ?? Hue.Orange),
            FillMode = isUpright ? FillMode.GrowUp : FillMode.GrowRight,
        };
        var bar = new Slider
        {
            Fill = fill,
            IsVertical = isUpright,
            Value = 0,
            Enabled = false,
        }
            .Sized(width, height)
            .Named("Bar")
            .With(new Image { Sprite = isUpright ? Skin.UprightTrack : Skin.Track })
            .Holding(fill.Stretched(thickness * 0.11f).Named("Fill"));
        return prize is null
            ? bar
            : bar.Holding(
                Icon(prize, thickness * 1.85f).At(isUpright ? Anchor.Top : Anchor.Right, 0, 4).Named("Prize")
            );
    }

    /// <summary>A white pill with an amount, and the money icon hanging over its left end.</summary>
    public static Image MoneyPill(out Label amount, out Image icon, float width = 290, float height = 92) =>
        new Image { Sprite = Skin.Pill }
            .Sized(width, height)
            .Named("Money")
            .Holding(
                amount = Text("0", height * 0.6f).Stretched(height * 0.88f, height * 0.07f, height * 0.3f, 0),
                icon = Icon(Icons.Money, height * 1.35f).At(Anchor.Left, height * 0.2f, 2)
            );

    /// <summary>A speech bubble whose tail points down from its middle.</summary>
    public static Image Bubble(float width, float height, bool hasTail = true)
    {
        var bubble = new Image { Sprite = Skin.Bubble }
            .Sized(width, height)
            .Named("Bubble");
        return hasTail
            ? bubble.Holding(
                new Image { Sprite = Skin.BubbleTail }
                    .At(Anchor.Bottom, 0, -12)
                    .Named("Tail")
            )
            : bubble;
    }

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static Image Rays(float side, Color? tint = null) =>
        new Image { Sprite = Skin.Rays, Color = tint ?? Color.Hex(0xFFE9A0) }
            .Sized(side)
            .Named("Rays")
            .With(new Spin());

    /// <summary>A widget hung in the scene on a canvas of its own, which draws over the world and turns to the camera.</summary>
    public static SceneObject InWorld(Component widget) =>
        new Canvas { Space = CanvasSpace.OverWorld, FacesCamera = true }
            .Sized(0)
            .Holding(widget)
            .Object;

    extension(Component widget)
    {
        /// <summary>The first label in a widget: a button's caption, a card's title.</summary>
        public Label Caption =>
            widget.Object.FindBelow<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget} has no caption.");
    }

    private static Button Plated(Sprite plate, float width, float height) =>
        new Button().Sized(width, height).With(new Image { Sprite = plate });

    private static Label CaptionFor(string text, Hue hue, float height)
    {
        var caption = Title(text, height * 0.46f, hue.Outline);
        caption.Icons = [Icons.Money];
        return caption;
    }

    private sealed class Spin : Component
    {
        private const float DegreesPerTick = -0.3f;

        protected override void OnUpdate() => Object.Turn(new(0, 0, DegreesPerTick));
    }
}
