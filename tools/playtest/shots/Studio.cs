namespace Velmora.Playtest;

/// <summary>Where a sheet stages its scenes, points a camera at them and takes pictures.</summary>
public sealed class Studio(PictureRenderer renderer, ContactSheet contactSheet) : IDisposable
{
    private World? world;
    private Camera? camera;

    /// <summary>The studio's own camera. A camera that the staged scene brings is newer, and so takes over.</summary>
    public Camera Camera => camera ?? throw new InvalidOperationException("Nothing is staged yet.");

    /// <summary>Starts a fresh world with one scene in it, and runs its first tick.</summary>
    public Scene Stage(Action<Scene> build)
    {
        Dispose();
        world = new World(new WorldOptions());
        camera = Scenes.Lasting.Add("Studio camera").Add(new Camera());
        var scene = Scenes.LoadNow(new SceneDefinition("Stage", build));
        Tick();
        return scene;
    }

    /// <summary>Stages one object under a sun that casts its shadows, and frames it.</summary>
    public SceneObject Stage(SceneObject subject, float heading = 25, float pitch = 20)
    {
        var sun = new Sun { Towards = Rotations.FromEuler(0, heading, 0).Rotate(new Sun().Towards) };
        Stage(scene =>
        {
            scene.Add(subject);
            scene.Add("Sun").Add(sun);
        });
        var bounds = BoundsOf(subject);
        (sun.ShadowBox, sun.ShadowSoftness) = (bounds, bounds.Size.Length() / 150);
        Frame(bounds, heading, pitch);
        return subject;
    }

    /// <summary>Stages people on the mist-coloured floor of the motion sheets, under a sun whose shadows fill a box.</summary>
    public void StageOnMist(SceneObject stage, Bounds shadowBox)
    {
        Stage(scene =>
        {
            scene.Add(stage);
            scene
                .Add("Sun")
                .Add(
                    new Sun
                    {
                        Towards = new(0.4f, 0.9f, 0.7f),
                        ShadowBox = shadowBox,
                        ShadowSoftness = 0.015f,
                    }
                );
        });
        Camera.Background = Palette.Mist;
    }

    /// <summary>The box round everything that is drawn of an object.</summary>
    public static Bounds BoundsOf(SceneObject subject) =>
        Roster<Renderer>
            .All.Where(part => part.Object.IsWithin(subject))
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));

    /// <summary>Points the camera.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        float distance = Vector3.Distance(from, at);
        Camera.Object.Position = from;
        Camera.Object.LookAt(at);
        Camera.Lens = new()
        {
            FieldOfView = fieldOfView,
            Near = distance / 20,
            Far = distance * 50,
        };
    }

    /// <summary>Fits a box into a square picture. At heading 0 the camera looks along +z; pitch looks down.</summary>
    public void Frame(Bounds box, float heading = 25, float pitch = 20, float fieldOfView = 30)
    {
        float distance = box.Size.Length() / 2 / MathF.Tan(fieldOfView * Maths.ToRadians / 2);
        Look(
            box.Center + Rotations.FromEuler(pitch, heading, 0).Rotate(Vector3.Back) * distance,
            box.Center,
            fieldOfView
        );
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Current.Tick();
    }

    public void RunFor(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Takes a picture of the running world for the sheet.</summary>
    public void Capture(string label, int width = 540, int height = 960) =>
        contactSheet.Add(label, renderer.Capture(width, height));

    /// <summary>Ends the staged world, so that a sheet may start one of its own.</summary>
    public void Dispose()
    {
        world?.Dispose();
        (world, camera) = (null, null);
    }
}
