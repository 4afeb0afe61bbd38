/*
 * Builds three canvases in code, for tutorial hands, messages and reactions. AddTo calls one
 * builder per canvas; each puts a manager on its canvas and hands it templates, whose functions
 * call the helpers further down for every copy. The canvases share one sort order, above a
 * treatment's own interface and below the screens. The helpers both nest the elements and store
 * references to them in the component's properties, so an element added here usually needs both.
 */
namespace KivoGames;

/// <summary>
/// The canvases of hands, messages and reactions over the play field, with their managers and templates. Each template
/// builds its next copy ahead, so that showing one in the middle of play only places it.
/// </summary>
public static class Overlays
{
    /// <summary>
    /// Dressed gives this name to the box around the hand, and the track of the figure of eight
    /// addresses it by the same name. If the two differed, the animation would have nothing to
    /// move.
    /// </summary>
    private const string Container = "Container";
    private const float MessageAboveBottom = 130;

    /// <summary>
    /// Y swings twice while x swings once, which draws the eight. At t = 0.125 the offset is about
    /// (120, 65), at 0.25 it is (170, 0) and at 0.375 about (120, -65). Both t = 0 and t = 1 give
    /// zero, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip FigureOfEight = new(
        1,
        new Track(Container)
        {
            Offsets = Track.Frames(t => new Vector3(170 * Maths.Sin(360 * t), 65 * Maths.Sin(720 * t), 0), 61),
        }
    )
    {
        Loops = true,
    };

    /// <summary>Adds all three to a scene. None of them stops the pointer.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add("Messages", Messages());
        scene.Add("Feedback", Feedback());
        scene.Add("Tutorials", Tutorials());
    }

    private static SceneObject Tutorials()
    {
        var canvas = new Canvas { SortOrder = SortOrders.Overlays };
        // Fetched once and captured by the template functions, so the copies share both sprites.
        var (ring, bubble) = (Skin.Ring, Skin.Bubble);
        return canvas
            .With(
                new TutorialManager
                {
                    canvas = canvas,
                    handSprites = PointingHands.All,
                    tutorialTemplates =
                    [
                        new Template<TapTutorialHand>("Tap", () => Dressed(new TapTutorialHand(), bubble)).BuiltAhead(),
                        new Template<TapAndHoldTutorialHand>("Hold", () => HoldingHand(ring, bubble)).BuiltAhead(),
                        new Template<SlideTutorialHand>(
                            "Slide",
                            () => Dressed(new SlideTutorialHand(), bubble)
                        ).BuiltAhead(),
                        new Template<EightSlideTutorialHand>(
                            "Eight",
                            () =>
                                Dressed(new EightSlideTutorialHand(), bubble)
                                    .With(new Animator { Graph = AnimatorGraph.Of(FigureOfEight) })
                        ).BuiltAhead(),
                    ],
                }
            )
            .Object;
    }

    private static TapAndHoldTutorialHand HoldingHand(Sprite ring, Sprite bubble)
    {
        // Drawn larger than its box, or the finger would hide it.
        var circle = new Image { Sprite = ring, Color = Palette.Yellow }
            .Sized(0)
            .Scaled(3);
        // Dressed creates handContainer, so it has to run before the ring can be put inside.
        var hand = Dressed(new TapAndHoldTutorialHand { circleImage = circle }, bubble);
        hand.handContainer.Holding(circle);
        // The ring was added last; moving it to the front of the child order draws it behind the
        // shadow and the hand.
        circle.Object.SiblingIndex = 0;
        return hand;
    }

    /// <summary>
    /// The assignments inside the arguments fill the hand's members while the same objects become
    /// its children. The shadow is listed before the hand image so that it lies behind it, shifted
    /// by 10 on both axes. Both images start at alpha 0 and the bubble starts hidden, so a fresh
    /// copy shows nothing.
    /// </summary>
    private static T Dressed<T>(T hand, Sprite bubble)
        where T : TutorialHandBase =>
        hand.With(new CanvasGroup())
            .Holding(
                hand.handContainer = new Box()
                    .Named(Container)
                    .Holding(
                        hand.shadowImage = new Image { Color = Color.Hex(0x301040, 0) }.At(-10, -10),
                        hand.handImage = new Image { Alpha = 0 }
                    ),
                hand.textArea = new Image { Sprite = bubble }
                    .Hidden()
                    .Holding(hand.label = Widgets.Text("", 44))
            );

    private static SceneObject Messages()
    {
        // This one box is a child of the canvas and also the parent handed to the manager, so
        // moving it moves the place of the messages.
        var place = new Box().At(Anchor.Bottom, 0, MessageAboveBottom).Named("Place");
        return new Canvas { SortOrder = SortOrders.Overlays }
            .With(
                new TutorialVisualManager
                {
                    messageTemplate = new Template<TutorialMessage>("Message", Message).BuiltAhead(),
                    messageTemplateParent = place.Object,
                }
            )
            .Holding(place)
            .Object;
    }

    private static TutorialMessage Message()
    {
        var words = Widgets.Text("", 52).Sized(720, 300);
        words.Wraps = true;
        var bubble = Widgets.Bubble(0, 0, hasTail: false);
        // The bubble is listed first so that the words are drawn over it.
        return new TutorialMessage { tutorialText = words, textArea = bubble }.Holding(bubble, words);
    }

    private static SceneObject Feedback()
    {
        // The array is made once and captured, so the copies of the emoji template share it.
        EmojiDetail[] faces =
        [
            new(Emoji.Beaming, EmojiType.BeamingFace),
            new(Emoji.HeartEyes, EmojiType.HeartEyes),
            new(Emoji.Nerd, EmojiType.NerdFace),
            new(Emoji.Party, EmojiType.PartyFace),
            new(Emoji.Smiling, EmojiType.SmilingFace),
            new(Emoji.Crying, EmojiType.CryingFace),
            new(Emoji.RollingEyes, EmojiType.RollingEyes),
            new(Emoji.LoudlyCrying, EmojiType.LoudlyCrying),
            new(Emoji.Weary, EmojiType.WearyFace),
        ];
        var canvas = new Canvas { SortOrder = SortOrders.Overlays };
        return canvas
            .With(
                new FeedbackManager
                {
                    canvas = canvas,
                    feedbackTemplates =
                    [
                        new Template<EmojiFeedback>("Emoji", () => Face(faces)).BuiltAhead(),
                        new Template<TextFeedback>("Text", Praise).BuiltAhead(),
                    ],
                }
            )
            .Object;
    }

    private static EmojiFeedback Face(EmojiDetail[] faces)
    {
        // Built without a sprite; the candidates travel separately in emojiSprites.
        var image = Widgets.Icon(null, 170);
        return new EmojiFeedback
        {
            image = image,
            content = image.Box,
            emojiSprites = faces,
        }
            .With(new CanvasGroup())
            .Holding(image);
    }

    private static TextFeedback Praise()
    {
        var label = Widgets.Title("", 96);
        label.Color = Color.Hex(0xFFE45E);
        // The label serves twice: as the text to fill in and, through its box, as the content.
        return new TextFeedback { label = label, content = label.Box }
            .With(new CanvasGroup())
            .Holding(label);
    }
}
