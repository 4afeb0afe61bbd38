/*
 * Sets up a wall, a stand and a camera 300 units below the origin and hands them to a
 * PortraitRenderer, which later puts the customer on the stand. The camera films into its own
 * texture and sees one layer only, so whatever should be in the picture has to be on that layer.
 */
namespace KivoGames;

/// <summary>The small set in which the portrait is filmed, far below anything that a level's camera sees.</summary>
public static class PortraitStudio
{
    private const float Depth = -300;
    private const float EyeLevel = 1.42f;

    /// <summary>Adds the set, and gives what films the portrait.</summary>
    public static PortraitRenderer AddTo(Scene scene)
    {
        var picture = new RenderTexture(ResultArt.PortraitWidth, ResultArt.PortraitHeight);
        var studio = scene.Add("Portrait", at: new(0, Depth, 0));
        var wall = new SpriteRenderer(ResultArt.RegularWall) { Width = 1.45f };
        studio.Add("Wall", at: new(0, EyeLevel, 1)).Add(wall).Object.Layer = PortraitRenderer.PortraitLayer;
        // From z -3.05, the near and far planes of 1 and 10 cover z -2.05 to 6.95, which takes in
        // the stand at 0 and the wall at 1. The stand below is turned by 180 degrees, so that the
        // customer faces the camera.
        var camera = new Camera
        {
            Target = picture,
            Layers = LayerMask.Of(PortraitRenderer.PortraitLayer),
            Lens = new()
            {
                FieldOfView = 24,
                Near = 1,
                Far = 10,
            },
            OwnSun = new() { Towards = new(-0.4f, 0.55f, -0.8f) },
        };
        return studio.Add(
            new PortraitRenderer
            {
                stand = studio.Add("Stand", turn: new(0, 180, 0)),
                cam = studio.Add("Camera", at: new(0, EyeLevel, -3.05f)).Add(camera),
                background = wall,
                vipBackgroundSprite = ResultArt.VipWall,
                cleaningBackgroundSprite = ResultArt.CleaningWall,
                Motion = Moods,
            }
        );
    }

    /// <summary>
    /// The trigger names are those that PortraitRenderer fires: IsDancing after a success,
    /// IdleTrigger after a failure. It also sets Blend to 0.5 for a success, which selects the
    /// dance; 0 would select the cheer.
    /// </summary>
    private static AnimatorGraph Moods() =>
        new AnimatorGraph(new("Stand", Motions.Stand))
            .FromAny(new("Dance", "Blend", (0, Motions.Cheer), (0.5f, Motions.Dance)), static a => a.Take("IsDancing"))
            .FromAny(new("Downcast", Motions.Disappointment), static a => a.Take("IdleTrigger"));
}
