/*
 * Builds a spray can out of simple shapes and wires it to a Spray component. The root object is
 * the point being aimed at, with both cursor rings at its origin, while the can hangs above and to
 * one side of that point. Build puts the mist's emitter at the spout, and Spray later turns it
 * towards the cursor.
 */
using static Velmora.Art.Shapes;

namespace Minigame.SkinCare;

/// <summary>A spray can that hovers beside its aim, with its mist and its two cursors.</summary>
internal static class SprayCan
{
    private const float Radius = 0.043f;
    private const float Height = 0.2f;

    public static Spray Build(Color color)
    {
        var root = new SceneObject("Spray");
        var can = root.Add("Can", Can(color), at: new(0.19f, 0.2f, -0.19f), turn: new(48, -24, 0));
        var mist = Mist();
        // The spout ends at x -0.024 and at the same height, Height + 0.05 = 0.25, so the mist
        // starts just inside its tip; move both together.
        can.Add("Nozzle", mist.Object, at: new(-0.022f, Height + 0.05f, 0));
        return root.Add(
            new Spray
            {
                transparentCursor = root.Add("Aim", Ring(0.09f, alpha: 0.5f), turn: new(90, 0, 0)),
                cursor = root.Add("Cursor", Ring(0.22f, alpha: 0.75f), turn: new(90, 0, 0)),
                sprayParticle = mist,
            }
        );
    }

    private static SceneObject Can(Color color)
    {
        var body = Cylinder(Radius, Height, 0.008f).Glossy(color);
        // A little wider than the body, or the two surfaces would coincide and flicker; the emblem
        // sits at that same radius of 0.044.
        var label = Cylinder(Radius + 0.001f, 0.095f, 0.001f).Up(0.05f).Painted(Palette.Ivory);
        var emblem = Plants.Blossom(Palette.Pink, 0.03f).Upright().At(0, 0.097f, -Radius - 0.001f);
        var rims = Torus(Radius - 0.002f, 0.005f).Repeated(2, new(0, Height - 0.006f, 0)).Up(Height / 2);
        var dome = Ellipsoid(Radius - 0.004f, 0.034f, Radius - 0.004f).Up(Height);
        var button = Cylinder(0.017f, 0.036f, 0.005f).Up(Height + 0.03f).Glossy(Palette.Ivory);
        var spout = Rod(new(-0.012f, 0, 0), new(-0.024f, 0, 0), 0.007f).Up(Height + 0.05f).Glossy(color);
        return (body + label + emblem + (rims + dome).Glossy(Palette.Gold) + button + spout).ToProp("Can");
    }

    private static ParticleEmitter Mist()
    {
        var mist = Particles.Steam();
        (mist.Shape, mist.Rate, mist.Speed, mist.Lifetime) = (EmitterShapes.Cone(13), 70, (1.2f, 1.5f), (0.26f, 0.34f));
        (mist.Size, mist.SizeOverLife, mist.Sway) = ((0.22f, 0.3f), new((0, 0.1f), (1, 1)), 0);
        mist.Colors = [Color.Hex(0xD2F6FF, 0.6f)];

        // Without gravity the drops fly straight: 0.24 seconds at 1.3 to 1.8 carries them about
        // 0.31 to 0.43.
        var drops = Particles.Drops(radius: 0, rate: 130);
        (drops.Shape, drops.Speed, drops.Lifetime, drops.Gravity) = (
            EmitterShapes.Cone(16),
            (1.3f, 1.8f),
            0.24f,
            default
        );
        (drops.Size, drops.StretchSeconds) = ((0.006f, 0.012f), 0.012f);
        mist.Object.Add(drops.Object);
        return mist;
    }

    private static SceneObject Ring(float width, float alpha)
    {
        var ring = new SpriteRenderer(new(ParticlePictures.Ring))
        {
            Width = width,
            Color = Color.White with { A = alpha },
        };
        // Keeps the ring visible where the body would cover it.
        ring.Material.IgnoresDepth = true;
        return new("Ring", ring);
    }
}
