/*
 * Puts canvases into a 3D scene and a particle emitter into a canvas, and takes one picture of
 * them together. Build makes three canvases, in the world, over the world and with the default
 * space, plus a plain sprite that faces the camera.
 */
namespace Velmora.Playtest;

/// <summary>Interface that stands in a scene, and particles that stand in the interface.</summary>
internal sealed class WorldCanvasSheet : Sheet
{
    /// <summary>
    /// Scales canvas units to the scene: the card of 560 by 640 becomes 2.24 by 2.56.
    /// </summary>
    private const float MetresPerUnit = 0.004f;

    public override void Shoot(Studio studio)
    {
        studio.Stage(Build);
        studio.Look(from: new(1.5f, 4, -7), at: new(0, 0.6f, 0));
        // Gives the emitter time to fill: at a rate of 20, a second brings about 20 sparkles.
        studio.RunFor(1);
        studio.Capture("floor sign, bubble, sprite and sparkles");
    }

    private static void Build(Scene scene)
    {
        var floor = new Canvas { Space = CanvasSpace.World }.Holding(
            Widgets.Card("SAUNA", 560, 640).Holding(Widgets.Text("Unlock", 90).At(0, -170))
        );
        var bubble = new Canvas { Space = CanvasSpace.OverWorld, FacesCamera = true }.Holding(
            Widgets.Bubble(220, 220).Holding(Widgets.Icon(TreatmentPictures.Massage, 190))
        );
        var sparkles = new ParticleEmitter
        {
            Material = new() { Texture = Icons.Star.Texture, Blend = Blend.Alpha },
            PlaysByItself = true,
            Loops = true,
            Rate = 20,
            Speed = 300,
            Size = 70,
        };
        // A quarter turn about x lays the upright card flat.
        scene.Add("Floor", floor.Object, turn: new(90, 0, 0), scale: MetresPerUnit);
        scene.Add("Bubble", bubble.Object, at: new(0, 1.9f, 0), scale: MetresPerUnit);
        scene.Add("Sprite", at: new(0, 0.5f, 0)).Add(new SpriteRenderer(Emoji.Relaxed) { FacesCamera = true });
        scene.Add(
            new Canvas()
                .Holding(sparkles.At(Anchor.Bottom, 0, 250), Widgets.MainButton("CLAIM").At(Anchor.Bottom, 0, 250))
                .Object
        );
    }
}
