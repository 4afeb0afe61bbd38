/*
 * Builds the room mode: a baked corner of a room and five loose items that start out of order.
 * Build adds the room first, because its ToWorld turns places in the room's units into world
 * places. Place then stands each item where it belongs, and Askew turns it on the spot, or Mislaid
 * also carries it off and leaves a home marker behind. Both end in Upset, which makes the item
 * tappable with the StuffFixing or StuffMoving it is given. The returned step joins the manager to
 * the camera views.
 */
using static Velmora.Art.Shapes;

namespace Minigame.StuffOrganizing;

/// <summary>The corner of a treatment room, with five things out of order.</summary>
internal static class RoomSet
{
    /// <summary>
    /// Scales the room, and is applied again to each item's prop and pivot, because the items hang
    /// under the root and do not inherit the room's scale.
    /// </summary>
    private const float Enlargement = 2.55f;
    private const float WallHeight = 4.6f;

    // The camera looks along -z, and the room is turned to show it the corner.
    private const float Heading = 180 + 36;

    private static readonly RoomTheme Theme = RoomTheme.Twilight with { Main = Palette.Teal, Accent = Palette.Yellow };

    public static RoomStep Build(SceneObject root)
    {
        var room = root.Add("Room", Room(), turn: new(0, Heading, 0), scale: Enlargement);
        room.ShadeWithin(new(-1.5f, 0, -2.4f), new(2, 2.2f, 1.6f), softness: 0.012f);

        var picture = Askew(Place(Decor.Landscape(Palette.Teal, 0.7f), new(-0.5f, 1.5f, 1.64f)), new(0, 0, 24));
        Askew(
            Place(Furniture.Stool(Palette.Violet).Movable(), new(0.95f, 0, -0.55f), pivotHeight: 0.19f),
            new(0, 20, 88)
        );
        Mislaid(
            Place(Furniture.Pillow(Palette.Yellow, 0.55f, 0.36f), new(0, 0.69f, 0.12f)),
            new(0.2f, 0.01f, -1.95f),
            new(0, 55, 0)
        );
        Mislaid(
            Place(Towels.Pyramid(Palette.Coral).Movable(), new(-0.62f, 0.8f, 1.36f), scale: 1.4f),
            new(-0.3f, 0.7f, -0.95f),
            new(0, -70, 0)
        );
        Mislaid(
            Place(Plants.Vase(Palette.Pink, Palette.Teal), new(-1.02f, 0.62f, -0.05f), scale: 1.4f),
            new(1.35f, 0.1f, -1.45f),
            new(0, -30, 82)
        );

        var view = TidyingScene.View(room.ToWorld(new(-0.1f, 0.8f, -0.05f)), pitch: 38, heading: 180, size: 6.5f);
        return new()
        {
            manager = root.Add(new RoomManager { tutorialPos = picture }),
            cameras = new(view, view, view with { Size = 6.8f }),
        };

        // An item is in order when it is not turned at all, so the prop hangs under an object that starts so.
        SceneObject Place(SceneObject prop, Vector3 at, float scale = 1, float pivotHeight = 0)
        {
            // The item is raised by pivotHeight and its prop lowered by as much, so the prop stays
            // put while turns go about the raised point. For the stool the prop drops 0.19 * 2.55
            // = 0.4845 world units.
            var item = root.Add(prop.Name, at: room.ToWorld(at + Vector3.Up * pivotHeight));
            item.Add("Prop", prop, Vector3.Down * pivotHeight * Enlargement, new(0, Heading, 0), scale * Enlargement);
            return item;
        }

        SceneObject Askew(SceneObject item, Vector3 turn) =>
            Upset(
                item,
                turn,
                "Fixed",
                new StuffFixing { minigamesSettings = TidyingScene.Settings, particle = Burst(item) }
            );

        void Mislaid(SceneObject item, Vector3 at, Vector3 turn)
        {
            // The home marker copies the item's position while the item still stands in its right
            // place, so the move to the wrong place has to come last.
            var flight = new StuffMoving
            {
                minigamesSettings = TidyingScene.Settings,
                particle = Burst(item),
                correctTransform = root.Add("Home", at: item.Position),
            };
            Upset(item, turn, "Moved", flight).Position = room.ToWorld(at);
        }
    }

    private static ParticleEmitter Burst(SceneObject item) => item.AddBurst(5, Scenery.BoundsOf(item).Center);

    /// <summary>Turns an item by angles about the room's axes.</summary>
    private static SceneObject Upset(SceneObject item, Vector3 turn, string tag, BaseStuff fix)
    {
        var toWorld = Rotations.FromEuler(0, Heading, 0);
        // Wrapping the turn between the room's heading and its inverse makes it act about the
        // room's axes, not the world's. A turn of zero still gives no rotation, so an unturned
        // item stays in order.
        item.Rotation = toWorld * Rotations.FromEuler(turn) * Quaternion.Conjugate(toWorld);
        return item.Tappable(tag, Scenery.BoundsOf(item), fix);
    }

    private static SceneObject Room()
    {
        var room = new SceneObject("Room");
        room.Add("Sun").Add(new Sun { Towards = new(0.8f, 1, -0.5f) });
        room.Put(Building.PlankFloor(5.4f, 6.6f, Theme.Floor), 1.25f, 0, -1.65f);
        room.Put(Building.Wall(3, Theme.Wall, Theme.Wainscot, WallHeight), 0.05f, 0, 1.65f);
        // The two walls, each 3 wide, meet at x = 0.05 - 1.5 = -1.45 and z = 0.15 + 1.5 = 1.65.
        room.Put(Building.Wall(3, Theme.Wall, Theme.Wainscot, WallHeight), -1.45f, 0, 0.15f, heading: 270);
        room.Put(Decor.RoundRug(Theme.Soft, 2.3f, 2.9f), 0.1f, 0, -0.7f);
        room.Put(Furniture.Couch(Theme.Main, headRest: HeadRest.None), 0, 0, -0.55f);
        // What stands on the cabinet keeps to x offsets from 0.08 to 0.46, which leaves -0.32 free
        // for the towels that belong there.
        room.Put(Furniture.Cabinet(Theme.Main, 1.35f), -0.3f, 0, 1.38f)
            .Bearing(Props.Bottle(Palette.Violet, 0.28f), 0.08f, 0.04f)
            .Bearing(Props.Bottle(Palette.Coral, 0.2f), 0.21f, -0.07f)
            .Bearing(Props.Candles(Palette.Pink), 0.46f, scale: 1.3f);
        room.Put(Decor.FloorLamp(), -1.2f, 0, 1.35f);
        room.Put(Furniture.SideTable(), -1.02f, 0, -0.05f);
        room.Put(Decor.WallLamp(), 0.15f, 1.6f, 1.65f);
        room.Put(Building.Window(0.8f, 1.1f), -1.45f, 1.15f, 0.35f, heading: 270);
        room.Put(Plants.Leafy(Palette.Yellow), 0.72f, 0, 0.85f, heading: 40);
        room.Put(Props.Basket(), -0.95f, 0, -0.85f).Bearing(Towels.Pyramid(Theme.Main), heading: 20);
        room.Put(Decor.Slippers(Palette.Coral), 1.5f, 0, -0.2f, heading: -20);
        room.Put(Props.FlowerBowl(0.26f), 2.05f, 0, -1.25f);
        room.Put(Props.Lantern(), 0.95f, 0, -3.2f, heading: 20, scale: 1.2f);
        room.Put(Plants.Leafy(), 2.3f, 0, -2.1f);
        room.Put(Plants.StrewnPetals(0.3f, 8), 1.2f, 0.005f, -2.2f);
        return room.Baked(new() { FocusRadius = 3 });
    }
}
