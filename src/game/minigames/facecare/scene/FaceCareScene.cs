/*
 * Builds the set, sounds and cameras, then the controller and the steps, and last registers the
 * steps with the level under the ids that a level's data lists. Places are given in life-size
 * metres from the head's joint, and Spot scales them into the world, so the tools' limits, the
 * cameras and the backstop stay in register with the customer's head. No customer exists at this
 * point: the controller spawns one when its Init runs.
 */
namespace Minigame.FaceCare;

/// <summary>Puts face care together: the chair, the tools, the cameras, the sounds and the rules.</summary>
internal static class FaceCareScene
{
    public const string GlowSound = "FaceGlow";

    // The tools cover fixed distances for a drag. At this scale they keep pace with the pointer.
    private const float Scale = 1.75f;
    private const float ToolsBeforeHead = 0.2f;
    private const float BrushRadius = 0.021f;

    private static readonly Vector3 Head = new(0, FaceCareCustomer.HeadHeight * Scale, 0);

    public static void Build(Scene scene)
    {
        var corner = scene.Add(FaceCareSet.Corner(heading: -90, toSun: new(0.8f, 0.5f, -0.36f)));
        corner.LocalScale = new(Scale);
        corner.FindBelow<Sun>()!.ShadowBox = Bounds.Around(Spot(0, 0.02f), new Vector3(0.6f, 0.7f, 0.5f) * Scale);
        AddSounds(scene.Add("Sounds"));
        scene.AddCameras(
            gameplay: Shot(height: 0.075f, span: 0.56f, fieldOfView: 30),
            mainMenu: Shot(height: 0.05f, span: 0.8f, fieldOfView: 30),
            endGame: Shot(height: 0.07f, span: 0.66f, fieldOfView: 30)
        );

        var controller = new FaceCareLevelController
        {
            customerBase = scene.Add("Customer base", turn: new(0, 90, 0), scale: Scale),
        };
        var (brows, apply) = (BrowStep(scene), ApplyStep(scene));
        // The same camera goes to the step and to the level, since MaskRemovalStep changes its
        // field of view as the player swipes. Its 50 degrees must match standardFov, which the
        // step's Init sets: the distance is worked out from the angle, so another value would show
        // a different span.
        var peelCamera = Shot(height: 0.075f, span: 0.55f, fieldOfView: 50);
        AddMood(scene, controller, apply.tool);

        var level = scene.AddLevel(controller);
        level
            .AddMinigame(FaceCareLevelData.MaskId, new MaskMinigame())
            .AddStep(apply, "Apply the mask!")
            .AddStep(new MaskRemovalStep { stepCamera = peelCamera }, "Swipe fast to peel!", peelCamera);
        level
            .AddMinigame(
                FaceCareLevelData.BrowId,
                new BrowMinigame(),
                "Trim the brows!",
                Shot(height: 0.1f, span: 0.5f, fieldOfView: 24)
            )
            .AddStep(brows);
    }

    /// <summary>A point by its life-size metres from the head's joint: to the right of the picture, up, and forwards.</summary>
    private static Vector3 Spot(float across, float up, float ahead = ToolsBeforeHead) =>
        Head + new Vector3(ahead, up, across) * Scale;

    /// <summary>A camera square to the face, which sees a span of life-size metres there from top to bottom.</summary>
    private static VirtualCamera Shot(float height, float span, float fieldOfView)
    {
        // Half the span over the tangent of half the angle: for 0.56 at 30 degrees, 0.28 / 0.268
        // gives about 1.05. The camera stands that far from a plane 0.1 ahead of the joint, which
        // is where the span is measured.
        float distance = span / 2 / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        return VirtualCamera.Aimed(Spot(0, height, 0.1f + distance), Spot(0, height, 0), fieldOfView);
    }

    /// <summary>
    /// MoveTool clamps the razor between these corners, so the top left needs the greater height
    /// and the lesser z, or Math.Clamp throws. Here z runs from -0.105 * 1.75 = -0.184 to 0.184.
    /// </summary>
    private static BrowRemovalStep BrowStep(Scene scene) =>
        new()
        {
            tool = Tool(scene, FaceTools.Razor(), Spot(0.06f, 0.045f), tremble: 0.0007f),
            topLeft = scene.Add("Razor's top left", at: Spot(-0.105f, 0.19f)),
            botRight = scene.Add("Razor's bottom right", at: Spot(0.105f, 0.02f)),
            quad = Backstop(scene),
        };

    private static MaskApplyStep ApplyStep(Scene scene)
    {
        var tool = Tool(scene, FaceTools.Brush(), Spot(0.05f, 0.035f), tremble: 0);
        // The layer to paint on is set later, by MaskApplyStep.Init, because it belongs to a
        // customer who is not spawned yet. The brush paints alpha alone, and alpha is what the
        // step counts.
        tool.Add(
            new Painter
            {
                Brush = new()
                {
                    Radius = BrushRadius * Scale,
                    Hardness = 0.62f,
                    Channels = Channels.Alpha,
                    Pattern = BristleMarks,
                },
                Aim = tool.Add("Aim", at: Vector3.Left),
                Meets = LayerMask.Of(FaceCareCustomer.SkinLayer),
            }
        );
        var smooth = new PixelTexture(1, 1);
        smooth[0, 0] = Texel.From(Color.White);
        return new()
        {
            tool = tool,
            topLeft = scene.Add("Brush's top left", at: Spot(-0.105f, 0.175f)),
            botRight = scene.Add("Brush's bottom right", at: Spot(0.105f, -0.035f)),
            quad = Backstop(scene),
            lookAtTargetTransform = scene.Add("Straight ahead", at: Spot(0, 0, ahead: 0.5f)),
            emptyTexture = smooth,
        };
    }

    /// <summary>
    /// The opacity swings between 0.79 and 0.93 across the brush as the cosine goes from -1 to 1,
    /// which leaves streaks in the cream.
    /// </summary>
    private static Color BristleMarks(float across, float distance) =>
        Color.White with
        {
            A = 0.86f + 0.07f * MathF.Cos(across * 13),
        };

    /// <summary>The point that is dragged, with a model on the skin behind it whose handle points down and right.</summary>
    private static SceneObject Tool(Scene scene, SceneObject model, Vector3 start, float tremble)
    {
        var tool = scene.Add("Tool", new SceneObject { Active = false }, at: start);
        tool.Add("Watched", at: Vector3.Right * 0.15f);
        tool.Add(new SceneObject("Holder", new ToolOnSkin { HoverDepth = 0.11f * Scale, Tremble = tremble }))
            .Add(model.Name, model, at: new(0.008f, 0, 0), scale: Scale);
        var handle = new Vector3(0.55f, -0.55f, 0.62f).Normalized();
        // Adding handle * handle.X takes out the part of Left that lies along the handle, so the
        // facing is square to the up vector and still leans towards the face.
        model.LocalRotation = Rotations.Facing(Vector3.Left + handle * handle.X, up: handle);
        return tool;
    }

    /// <summary>
    /// The box is thin along x and broad in y and z, so a ray cast along -x from a tool meets its
    /// wide side.
    /// </summary>
    private static SceneObject Backstop(Scene scene) =>
        scene.Add(
            "Backstop",
            new SceneObject("", new BoxCollider { Size = new(0.01f, 2, 2), IsTrigger = true }) { Active = false },
            at: Spot(0, 0, ahead: -0.1f)
        );

    private static void AddMood(Scene scene, FaceCareLevelController controller, SceneObject brush)
    {
        var sparkles = Particles.Sparkle(radius: 0.3f);
        (sparkles.Burst, sparkles.Duration) = (16, 1);
        scene.Add("Sparkles", sparkles.Object, at: Spot(0, 0.08f), scale: 0.7f);
        // This landmark belongs to the brush's model, so the tool must be built before this runs.
        var cream = brush.Landmark("Cream").Get<MeshRenderer>().Material;
        scene.Add(
            new SceneObject(
                "Mood",
                new FaceCareMood
                {
                    Level = controller,
                    Sparkles = sparkles,
                    BrushCream = cream,
                }
            )
        );
    }

    private static void AddSounds(SceneObject sounds)
    {
        var rasp = SoundBakery.Loop(
            "FaceCareTrim",
            2,
            seconds => Synth.Air(seconds, 4200, 1.5f).Pulse(55, 0.7f).Flutter(14, 0.5f)
        );
        // The razor and trim sounds loop, so they last until BrowRemovalStep stops them by these
        // same names.
        sounds.AddSound(BrowRemovalStep.RazorSound, Loops.Buzz, loop: true);
        sounds.AddSound(BrowRemovalStep.TrimSound, rasp, loop: true);
        sounds.AddSound(MaskApplyStep.CreamSound, Foley.Squishes);
        sounds.AddSound(MaskRemovalStep.PeelSound, Foley.Peel);
        sounds.AddSound(GlowSound, Foley.Sparkle);
    }
}
