/*
 * Builds the incense mode: the shrine, the holders, the stick templates and the camera views,
 * joined in an InsenceStep. The shrine is modelled in metres and enlarged as a whole, while the
 * sticks are modelled in world units and spawned by the manager on the holders. A stick to fix
 * carries an InsenceScaling and stays unlit until that raises Fixed.
 */
using static Velmora.Art.Shapes;

namespace Minigame.StuffOrganizing;

/// <summary>A row of incense sticks in a trough of sand, on a table before a round panel.</summary>
internal static class IncenseSet
{
    /// <summary>
    /// Scales the shrine and the holders' places alike; the two must use the same factor, or the
    /// sticks would miss the sand.
    /// </summary>
    private const float Enlargement = 6.4f;
    /// <summary>
    /// Must cover the upright and leaning sticks of the settings together, as each takes a holder.
    /// Eight span 7 * 0.052 = 0.364 m, within the 0.45 m of sand.
    /// </summary>
    private const int Sticks = 8;

    // In the set's metres.
    private const float Pitch = 0.052f;
    /// <summary>
    /// Shared by the sand, the gold rim and the foot of each stick, so that they move together.
    /// </summary>
    private const float SandTop = 0.062f;
    private const float WallZ = 0.26f;

    // In the world's units.
    private const float StickHeight = 2.5f;

    private static readonly Color Paste = Color.Hex(0xC2478A);

    public static InsenceStep Build(SceneObject root)
    {
        var set = root.Add("Shrine", Shrine(), scale: Enlargement);
        set.ShadeWithin(new(-0.32f, 0, -0.1f), new(0.32f, 0.5f, 0.1f), softness: 0.004f);
        // Holders hang from the root and not from the enlarged set, so their places are multiplied
        // here. Stick 0 is at x = -3.5 * 0.052 = -0.182 m, which becomes about -1.16 in the world.
        var manager = new InsenceManager
        {
            minigamesSettings = TidyingScene.Settings,
            tutorialPos = root.Add("Hand spot"),
            holders = [.. Enumerable.Range(0, Sticks).Select(i => root.Add("Holder", at: PlaceOf(i) * Enlargement))],
            uprightStick = () => Stick(isInOrder: true),
            stickToFix = () => Stick(isInOrder: false),
        };
        // All three cameras share this view; only the last differs, with a size of 3.5.
        var view = TidyingScene.View(new(0, 1.25f, 0), pitch: 22, heading: 0, size: 3.3f);
        return new() { manager = root.Add(manager), cameras = new(view, view, view with { Size = 3.5f }) };
    }

    // They are staggered, so that two which lean together pass each other.
    private static Vector3 PlaceOf(int stick) =>
        new((stick - (Sticks - 1) / 2f) * Pitch, SandTop, stick % 2 == 0 ? -0.008f : 0.008f);

    /// <summary>
    /// Builds a collar with the stick as its child. The manager tilts the collar and the stick
    /// inherits the lean, while the height is changed on the stick alone, so the collar keeps its
    /// shape.
    /// </summary>
    private static SceneObject Stick(bool isInOrder)
    {
        var collar = Ball(0.1f, sides: 14).Up(0.04f).Glossy(Palette.Gold).ToProp("Incense");
        var stick = collar.Add(
            (
                Rod(Vector3.Zero, new(0, 0.7f, 0), 0.026f).Painted(Palette.Oak)
                + Rod(new(0, 0.62f, 0), new(0, StickHeight, 0), 0.055f, 0.048f).Painted(Paste, Palette.Coral)
            ).ToProp("Stick")
        );
        // A child of the stick, so it stays at the tip while the stick leans and grows.
        var tip = stick.Add("Ember", Ember(), at: new(0, StickHeight, 0));
        tip.Active = isInOrder;
        if (isInOrder)
            return collar;

        // Sits on the stick and is given the collar as insenceParent, so that a tap turns both
        // upright.
        var item = new InsenceScaling
        {
            minigamesSettings = TidyingScene.Settings,
            particle = stick.AddBurst(2.4f, tip.LocalPosition),
            insenceParent = collar,
        };
        // Fixed comes after the stick has straightened and grown, so the ember lights only at the
        // right height.
        item.Fixed += () => tip.Active = true;
        // The tag must be among those InputController accepts. The box is 0.2 wide, more than the
        // stick so that it is easy to hit, yet less than the 0.33 between neighbours.
        stick.Tappable("InsenceScaled", new(new(-0.1f, -0.1f, -0.06f), new(0.1f, StickHeight + 0.1f, 0.06f)), item);
        return collar;
    }

    /// <summary>
    /// Hangs the halo and the smoke under the ember, so that switching the ember's object on or off
    /// takes them with it.
    /// </summary>
    private static SceneObject Ember()
    {
        var ember = Ellipsoid(0.056f, 0.085f, 0.056f, sides: 10).Glowing(Color.Hex(0xFFD24A)).ToProp();
        var halo = new SpriteRenderer(Skin.Glow) { Color = Color.Hex(0xFF9A3C, 0.75f), Width = 0.42f };
        // Set back by more than the ember's radius of 0.056, so the glow lies behind it.
        ember.Add("Halo", at: new(0, 0, 0.07f)).Add(halo);
        var smoke = Particles.Smoke(Palette.Ivory with { A = 0.3f }).Playing();
        (smoke.Rate, smoke.Speed, smoke.Shape, smoke.StretchSeconds) = (16, 0.17f, EmitterShapes.Cone(2), 0.35f);
        (smoke.Size, smoke.Sway) = ((0.07f, 0.09f), 0.015f);
        ember.Add("Smoke", smoke.Object, scale: 3);
        return ember;
    }

    private static SceneObject Shrine()
    {
        var shrine = new SceneObject("Shrine");
        shrine.Add("Sun").Add(new Sun { Towards = new(0.5f, 1, -0.45f) });
        shrine.Put(
            Building.Wall(1.2f, Palette.Mint, height: 1.4f, surface: Materials.Planks(0.07f, 100)),
            0,
            -0.4f,
            WallZ
        );
        shrine.Put(Building.Floor(0.9f, 1.2f, Palette.Birch, Materials.Planks(0.08f, 3)), 0, -0.012f, -0.3f);
        // Props that stand on this cloth are put at height 0, and those beside it at -0.012, the
        // height of the boards.
        shrine.Put(Towels.Spread(Palette.Lavender, 0.44f, 0.56f), 0, -0.012f, -0.13f, heading: 90);
        shrine.Put(Towels.Pyramid(Palette.Teal), -0.23f, -0.012f, -0.62f, heading: -25, scale: 0.55f);
        shrine.Put(Props.FlowerBowl(0.09f), 0.21f, -0.012f, -0.56f);
        shrine.Put(Plants.StrewnPetals(0.2f, 9), 0, -0.01f, -0.5f, scale: 0.6f);
        // Centred at 0.3 m with a radius of 0.26, the panel reaches from 0.04 to 0.56 m, behind
        // the upright tips at 0.062 + 2.5 / 6.4 = 0.45 m.
        shrine.Put(MoonPanel(), 0, 0.3f, WallZ);
        shrine.Add(Trough());
        shrine.Put(Plants.Bamboo(1.5f, Palette.Coral), -0.31f, -0.012f, 0.18f, scale: 0.45f);
        shrine.Put(Plants.Vase(Palette.Pink), 0.29f, -0.012f, 0.18f, scale: 0.8f);
        shrine.Put(Props.StoneStack(0.045f), -0.18f, 0, -0.25f);
        shrine.Put(Plants.Lotus(Palette.Pink, 0.065f), -0.02f, 0, -0.27f);
        shrine.Put(Props.Candle(0.055f, Palette.Pink, 0.028f), 0.2f, 0, -0.22f);
        shrine.Put(Props.Candle(0.035f, radius: 0.026f), 0.13f, 0, -0.29f);
        return shrine.Baked(
            new()
            {
                Finest = 0.01f,
                Reach = 0.1f,
                FocusRadius = 0.8f,
                LowestEye = 0,
            }
        );
    }

    /// <summary>
    /// Modelled about the origin, as PlaceOf centres the row there too; a change of its size must
    /// still leave sand under the outermost sticks at 0.182 m either way.
    /// </summary>
    private static SceneObject Trough() =>
        (
            Box(0.47f, 0.046f, 0.12f, 0.02f).Up(0.014f).Glossy(Palette.Teal)
            + Loop([.. Outlines.Rectangle(0.455f, 0.105f, 0.025f).Select(p => p.Level(SandTop))], 0.008f)
                .Glossy(Palette.Gold)
            + Patch(Outlines.Rectangle(0.45f, 0.1f, 0.025f)).Up(SandTop).Painted(Palette.Sand).Of(Materials.Mottled)
            + Ball(0.014f).Up(0.012f).AtCorners(0.2f, 0.04f).Glossy(Palette.Gold)
            + Plants.Blossom(Palette.Ivory, 0.016f).Upright().At(0, 0.034f, -0.06f).Repeated(5, new(0.085f, 0, 0))
        ).ToProp("Trough");

    /// <summary>A pale, round panel, against which the sticks stand out.</summary>
    private static SceneObject MoonPanel() =>
        (
            Patch(Outlines.Oval(0.52f, 0.52f, 48))
                .Up(0.006f)
                .Painted(p => Color.Lerp(Palette.Cream, Color.Hex(0x8F7BD8), 0.5f + p.Z / 0.52f))
                .Of(Materials.Unlit) + Torus(0.26f, 0.014f).Up(0.01f).Wooden(Palette.Oak)
        )
            .Upright()
            .ToProp("Panel");
}
