using static Velmora.Art.Shapes;

namespace Minigame.StuffOrganizing;

/// <summary>What the modes' items are made from.</summary>
internal static class TidyingProps
{
    public static readonly Color Slate = Color.Hex(0x5E5873);

    /// <summary>Slate and its neighbours, so that a row of stones is not a row of copies.</summary>
    public static readonly Color[] Tones = [Slate, Color.Hex(0x545D74), Color.Hex(0x6A5E6A), Color.Hex(0x524F66)];

    // Its flecks are sized for the stones of the tray and the back, which are a little under 0.2 across.
    private static readonly Material Polish = Materials.Polished(8);

    /// <summary>A round, polished stone that rests on its origin, darker where it meets what it lies on.</summary>
    public static Shape Stone(float radius, Color? tone = null)
    {
        var top = tone ?? Slate;
        var foot = top * Color.Hex(0x8C7F96);
        return Unpainted(radius).Painted(p => Color.Lerp(foot, top, Maths.SmoothStep(0, radius * 0.4f, p.Y)));
    }

    public static Shape Unpainted(float radius) =>
        Ellipsoid(radius, radius * 0.56f, radius, sides: 22).Up(radius * 0.46f).Of(Polish);

    /// <summary>A stone with lumps on it, which a tap smooths away.</summary>
    public static SceneObject SwollenStone(float radius, Color? tone = null)
    {
        // It is modelled on its edge, because its lumps are turned about z.
        var smooth = Stone(radius, tone).Turned(x: -90);
        var lumpy = smooth.Warped(p =>
        {
            float angle = MathF.Atan2(p.Y, p.X);
            float lump = 0.2f * MathF.Sin(3 * angle) + 0.13f * MathF.Sin(2 * angle + 1) + 0.08f * MathF.Cos(5 * angle);
            float rim = p.XY.LengthSquared() / (radius * radius);
            return new(p.XY * (1.12f + 1.05f * lump * rim), p.Z * (1.2f + 1.1f * lump * rim));
        });
        var body = new SkinnedRenderer
        {
            Material = Polish.Copy(),
            Mesh = new(smooth.ToMesh()) { Shapes = [new(StuffBlending.Swelling, lumpy.ToMesh())] },
        };
        var stone = new SceneObject("Swollen stone");
        stone.Add("Body", turn: new(90, 0, 0)).Add(body);
        return stone.Tappable(
            tag: null,
            StoneBox(radius),
            new StuffBlending
            {
                minigamesSettings = TidyingScene.Settings,
                particle = stone.AddBurst(radius * 9, Vector3.Up * radius),
                skinnedMeshRenderer = body,
            }
        );
    }

    public static Bounds StoneBox(float radius) => new(new(-radius, 0, -radius), new(radius, radius, radius));

    /// <summary>Gives an object the ring that spreads when it has been put right.</summary>
    public static ParticleEmitter AddBurst(this SceneObject item, float scale, Vector3 at)
    {
        var ring = Particles.Pulse(Palette.Ivory);
        item.Add("Burst", ring.Object, at, scale: scale);
        return ring;
    }

    /// <summary>Makes an object an item that taps find within a box, and that throws stars once it is right.</summary>
    public static SceneObject Tappable(this SceneObject subject, string? tag, Bounds box, BaseStuff item)
    {
        (subject.Tag, subject.Layer) = (tag, InputController.Raycastable);
        subject.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        subject.Add(item);

        var stars = Particles.Stars();
        item.particle.Object.Add(stars.Object);
        item.Fixed += stars.Play;
        return subject;
    }

    /// <summary>Turns the sun with a set that has been baked and placed, and lets it cast shadows in a box of that set.</summary>
    public static void ShadeWithin(this SceneObject set, Vector3 min, Vector3 max, float softness)
    {
        var sun = set.FindBelow<Sun>()!;
        sun.Towards = set.Rotation.Rotate(sun.Towards);
        sun.ShadowBox = new Bounds(min, max).Transformed(set.LocalToWorld);
        sun.ShadowSoftness = softness * set.Scale.X;
    }
}
