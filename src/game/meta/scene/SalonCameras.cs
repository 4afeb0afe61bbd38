/*
 * Builds the camera rig: one real camera with a director that blends between three virtual views,
 * and a CameraMovementHandler that receives the pan and scale gestures. The views share a heading
 * and follow the same target, differing in pitch and distance. Finished blends are reported back
 * to the handler through notifiers on the play and standard views.
 */
namespace KivoGames.Meta;

/// <summary>The three views of the salon, and the gestures that move them.</summary>
internal static class SalonCameras
{
    /// <summary>The way that every view looks, in degrees.</summary>
    public const float Heading = 20;

    /// <summary>
    /// Turns a zoom value into a distance. The first zoom of 62 puts the standard view 38.44 away,
    /// and the handler's limits of 30 and 72 mean 18.6 and 44.64. The standard view and zoomVector
    /// must keep the same pitch, or zooming would start from another line.
    /// </summary>
    private const float MetresPerZoom = 0.62f;
    private const float FirstZoom = 62;

    private static readonly Color Haze = Color.Hex(0xFFEFE6);

    public static void AddTo(Scene scene, IReadOnlyList<SceneObject> rooms)
    {
        var rig = scene.Add("Cameras");
        var screen = rig.Add("Main camera");
        var director = screen.Add(new CameraDirector { BlendSeconds = 0.8f });
        // Starts at the reception's view point. The handler also gets a separate object there,
        // which keeps the place when this one moves.
        var target = rig.Add("Target", at: Reception.ViewTarget);
        var handler = rig.Add(
            new CameraMovementHandler
            {
                MainCamera = screen.Add(new Camera { Background = Grounds.Lawn }),
                standardCamera = View("Standard", pitch: 52, distance: FirstZoom * MetresPerZoom),
                playCamera = View("Play", pitch: 43, distance: 21.5f),
                initialReceptionCamera = View("Initial", pitch: 50, distance: 36),
                cameraTarget = target,
                receptionTarget = rig.Add("Reception", at: Reception.ViewTarget),
                topLeft = rig.Add("Top left", at: new(-6.5f, 0, 14.5f)),
                botRight = rig.Add("Bottom right", at: new(6.5f, 0, -0.5f)),
                roomPositions = rooms,
                Fog = rig.Add(
                    new Fog
                    {
                        Color = Haze,
                        Start = 250,
                        End = 350,
                    }
                ),
                fogStartLow = 27,
                fogEndLow = 80,
                zoomCurrent = FirstZoom,
                zoomMin = 30,
                zoomMax = 72,
                zoomVector = Behind(pitch: 52) * MetresPerZoom,
                // The floor keeps up with the finger.
                cameraMovementSpeed = 0.23f,
            }
        );
        // Raises this view above the other two, so that the salon opens on it.
        handler.initialReceptionCamera.Priority++;
        Notifier(handler.playCamera).OnBlendFinished += _ => handler.OnReceptionCameraMoveComplete();
        Notifier(handler.standardCamera).OnBlendFinished += _ => handler.OnUpgradeCameraZoomComplete();
        rig.Add(new PanGesture { IgnoresInterface = true }).Updated += handler.OnPan;
        rig.Add(new ScaleGesture()).Updated += handler.OnScale;

        // The same pitch sets both the rotation and the offset, which keeps the target in the
        // middle of the picture.
        VirtualCamera View(string name, float pitch, float distance) =>
            rig.Add(name, turn: new(pitch, Heading, 0))
                .Add(
                    new VirtualCamera
                    {
                        Follow = target,
                        FollowOffset = Behind(pitch) * distance,
                        FollowLagSeconds = 0.35f,
                        Lens = new()
                        {
                            FieldOfView = 30,
                            Near = 6,
                            Far = 110,
                        },
                    }
                );

        // Added disabled, so a notifier has to be enabled before its blend is reported.
        BlendFinishedNotifier Notifier(VirtualCamera camera) =>
            camera.Object.Add(new BlendFinishedNotifier { Director = director, Enabled = false });
    }

    /// <summary>
    /// A vector of length 1 from the target towards the camera. At pitch 52 and distance 38.44 the
    /// camera is about 30.3 up and 23.7 back.
    /// </summary>
    private static Vector3 Behind(float pitch) => Rotations.FromEuler(pitch, Heading, 0).Rotate(Vector3.Back);
}
