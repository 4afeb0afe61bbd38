namespace Minigame.StuffOrganizing;

/// <summary>Where a mode wants the level's three cameras.</summary>
public sealed record ModeCameras(ModeCameras.View MainMenu, ModeCameras.View Gameplay, ModeCameras.View End)
{
    public void Apply()
    {
        var cameras = CameraManager.Instance;
        MainMenu.ApplyTo(cameras.mainMenuCamera!);
        Gameplay.ApplyTo(cameras.gameplayCamera!);
        End.ApplyTo(cameras.endGameCamera!);
    }

    /// <summary>An orthographic view, whose size is half its height.</summary>
    public sealed record View(Vector3 Position, Quaternion Rotation, float Size)
    {
        public void ApplyTo(VirtualCamera camera)
        {
            (camera.Object.Position, camera.Object.Rotation) = (Position, Rotation);
            camera.Lens = new() { IsOrthographic = true, OrthographicSize = Size };
        }
    }
}
