/*
 * Builds the reception as one object whose children are placed in the hall's own coordinates.
 * Fixtures lists the furniture as places plus builder functions, and Build runs them, then adds
 * the parts with behaviour: the hidden piggy, an obstacle round the queue, the CustomerManager and
 * its speech bubble. The bubble comes last because it is handed the manager. The small methods
 * below each make one fixture about its own origin, so the numbers inside them are offsets from
 * the place given in Fixtures.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The front of the hall: the door, the desk with its queue, and a corner to wait in.</summary>
internal static class Reception
{
    /// <summary>
    /// Names the piggy object inside the reception. Build adds it switched off, so whoever shows it
    /// has to find it by this name and activate it.
    /// </summary>
    public const string Piggy = nameof(Piggy);
    /// <summary>
    /// Middle of the doorway along x. With DoorWidth the gap runs from 2.4 to 4.6, and the
    /// customers' way out is set from the same constant.
    /// </summary>
    public const float DoorX = 3.5f;

    private const float DoorWidth = 2.2f;
    private const float DeskHeight = 0.95f;

    /// <summary>
    /// The first customer, the queue and the obstacle are all measured from this point, so moving
    /// it moves the three together.
    /// </summary>
    private static readonly Vector3 AtDesk = new(0.9f, 0, -0.85f);

    /// <summary>What the camera looks at while the player is at the reception.</summary>
    public static Vector3 ViewTarget { get; } = new(2.35f, 0, 2.5f);

    /// <summary>
    /// The builders are passed as functions, so reading this list builds no props. A person's
    /// facing is counted differently from a prop's heading: facing 180 looks to -z, across the
    /// desk, where a prop looks at heading 0. The front wall is marked IsWalkedOver like the rug,
    /// being one fixture whose width includes the open doorway.
    /// </summary>
    public static IReadOnlyList<Fixture> Fixtures { get; } =
    [
        new("desk", 0.5f, 0.45f, Desk) { Detail = 0.6f, Life = () => [Spots.Therapist(-0.3f, 0.72f, facing: 180)] },
        new("queue rug", 2.2f, -1.15f, () => Decor.RoundRug(Violet, 4.2f, 2.2f)) { IsWalkedOver = true, Detail = 1 },
        new("front wall", 0, -Hall.Cell + 0.08f, FrontWall) { IsWalkedOver = true, Detail = 0.8f },
        new("waiting corner", 4.3f, 1.35f, WaitingCorner)
        {
            Detail = 0.5f,
            Life = () => [Spots.Seat(-0.3f, -0.02f), Spots.Seat(0.32f, -0.02f)],
        },
        new("desk palm", -1.45f, 0.9f, () => Plants.Palm(1.9f, Coral)),
        new("door plant", 5.6f, -2.2f, () => Plants.Leafy(Pink).Stood(scale: 1.4f)),
        new("rug plant", -0.75f, -1.9f, () => Plants.Leafy().Stood(scale: 1.25f)),
        new("shop", -4.2f, 1.4f, Shop)
        {
            Life = () => [Spots.Standing(-0.5f, -0.85f, facing: 0), Spots.Standing(0.6f, -0.85f, facing: 10)],
        },
        new("gift table", -3.9f, -1.3f, GiftTable)
        {
            Life = () => [Spots.Standing(1.35f, 0, facing: 270, NpcTargetType.IsWorkingLow)],
        },
    ];

    public static SceneObject Build()
    {
        var reception = Group(Fixtures.Select(fixture => fixture.Build()));
        reception.Name = "Reception";
        // Active is set on the object that Add returns, so this hides the piggy and not the
        // reception. It stands about 0.4 m from AtDesk, where the first customer goes.
        reception
            .Add(
                Piggy,
                Miniature.Of("Salon piggy", () => SalonProps.Piggy().Stood(heading: 50)),
                at: new(1.2f, 0, -1.1f)
            )
            .Active = false;

        // Visitors keep out of the queue's way.
        reception.Add(
            new NavigationObstacle { Box = new(AtDesk - new Vector3(0.4f, 0, 1), AtDesk + new Vector3(4.3f, 1, 0.5f)) }
        );
        // The first customer and the rest of the queue share one point and differ only in their
        // turn. The way out lies at z -3.7, half a metre beyond the hall's edge at -3.2.
        var queue = reception.Add(
            new CustomerManager
            {
                firstCustomerParent = reception.Add("At the desk", at: AtDesk, turn: new(0, 215, 0)),
                remainingCustomersParent = reception.Add("Queue", at: AtDesk, turn: new(0, 97, 0)),
                rejectedCustomerPosition = reception.Add("Way out", at: new(DoorX + 0.2f, 0, -Hall.Cell - 0.5f)),
                Waiting = SalonPeople.InQueue,
            }
        );
        reception.Add(Bubble(queue));
        return reception;
    }

    private static SceneObject Bubble(CustomerManager queue)
    {
        // The icon starts without a sprite and the group with alpha 0, so nothing shows until the
        // CustomerSpeechBubble, which holds both, is given something to show.
        var picture = Widgets.Icon(null, 200).At(0, 4);
        var fade = new CanvasGroup { Alpha = 0 };
        // At a scale of 0.008 the 260 by 240 bubble measures about 2.1 by 1.9 m, and its offset of
        // 80, 275 becomes 0.64 m sideways and 2.2 m up.
        var canvas = new Canvas
        {
            Space = CanvasSpace.OverWorld,
            FacesCamera = true,
            SortOrder = 1,
        }
            .Scaled(0.008f)
            .With(fade)
            .Holding(Widgets.Bubble(260, 240).At(80, 275).Holding(picture));
        var bubble = Group(canvas.Object);
        bubble.Name = "Speech bubble";
        bubble.Add(
            new CustomerSpeechBubble
            {
                Queue = queue,
                minigameSprite = picture,
                Pictures = fade,
            }
        );
        return bubble;
    }

    private static SceneObject Desk()
    {
        const float Width = 2.6f;
        // Only the front and the left side are fluted: 16 steps of 0.152 m span 2.43 m of the 2.6
        // m front. A change of Width needs a new count.
        var fluting = Cylinder(0.075f, DeskHeight - 0.16f, 0, sides: 8).Up(0.08f);
        var desk =
            Box(Width, DeskHeight - 0.05f, 0.62f).Painted(Color.Hex(0xE8789C))
            + (
                fluting.Repeated(17, new(0.152f, 0, 0)).At(0, 0, -0.31f)
                + fluting.Repeated(4, new(0, 0, 0.152f)).At(-Width / 2, 0, 0)
            ).Painted(Pink)
            + Box(Width + 0.14f, 0.09f, 0.78f).Painted(Gold)
            + Box(Width + 0.3f, 0.07f, 0.9f, 0.035f).Up(DeskHeight - 0.07f).Painted(Ivory);
        var screen = (
            Box(0.5f, 0.33f, 0.04f).Turned(x: -10).Up(0.1f) + Cylinder(0.1f, 0.02f) + Box(0.05f, 0.15f, 0.04f)
        ).Painted(Color.Hex(0x7A6A9E));
        var bell = (Ball(0.08f) + Ball(0.022f).Up(0.1f)).Painted(Yellow);
        // Top is marked at the upper face of the ivory slab, 0.88 + 0.07 = 0.95, so mark and slab
        // follow DeskHeight together.
        return desk.ToProp()
            .Marked("Top", 0, DeskHeight, 0)
            .Bearing(screen.ToProp(), -0.95f, 0.05f, -15)
            .Bearing(bell.ToProp(), -0.2f, -0.22f)
            .Bearing(Towels.Stack(Teal, Ivory, Teal), 0.5f, 0.1f, 10)
            .Bearing(Plants.Vase(Coral), 1.1f, 0.1f, scale: 1.5f);
    }

    private static SceneObject FrontWall()
    {
        // These are hall coordinates, which fit only because the fixture stands at x 0.
        var (left, right) = (Hall.Floor.Min.X, Hall.Floor.Max.X);
        var post = Box(0.3f, 0.95f, 0.3f, 0.03f).Painted(Ivory) + Ball(0.16f).Up(1.1f).Glowing(Color.Hex(0xFFF0B8));
        return Group(
            Stretch(left, DoorX - DoorWidth / 2),
            Stretch(DoorX + DoorWidth / 2, right),
            post.At(DoorWidth / 2, 0, 0).BothSides().Stood(DoorX),
            Decor.Rug(Coral, 1.5f, 1.7f).Stood(DoorX, -0.2f)
        );

        // Needs from to be less than to. The right stretch, 4.6 to 6.4, is 1.8 m long and centred
        // on 5.5.
        static SceneObject Stretch(float from, float to) =>
            Parapet(to - from, 0.55f, Pink, thickness: 0.2f).Stood((from + to) / 2);
    }

    /// <summary>
    /// The sofa stays at the origin because the two seats in Fixtures, at x -0.3 and 0.32, are
    /// placed for it.
    /// </summary>
    private static SceneObject WaitingCorner() =>
        Group(
            Furniture.Sofa(Teal, 2, Yellow),
            Furniture.SideTable(0.3f, 0.5f).Bearing(Towels.Pyramid(Pink), scale: 1.4f).Stood(-1.2f, 0.1f),
            Plants.Leafy(Yellow).Stood(1.2f, 0.1f, scale: 1.3f)
        );

    /// <summary>
    /// The right rack starts two colours later, so that shelves side by side do not repeat each
    /// other.
    /// </summary>
    private static SceneObject Shop() =>
        Group(
            SalonProps.Shelves(1.3f, i => SalonProps.Bottles(5, 0.26f, i)).Stood(-0.7f),
            SalonProps.Shelves(1.3f, i => SalonProps.Bottles(5, 0.22f, i + 2)).Stood(0.7f)
        );

    private static SceneObject GiftTable() =>
        Group(
            Decor.RoundRug(Mint, 1.9f, 1.9f),
            Furniture
                .SideTable(0.6f, 0.6f)
                .Bearing(Plants.Vase(Pink), scale: 2)
                .Bearing(Towels.Pyramid(Violet), 0.25f, -0.3f)
                .Bearing(Props.Jar(Coral, 0.1f), -0.33f, -0.15f)
        );
}
