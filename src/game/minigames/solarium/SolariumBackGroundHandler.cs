namespace Minigame.Solarium;

/// <summary>Shows a variant's room, and colours the photo's background to go with it.</summary>
public sealed class SolariumBackGroundHandler : Component
{
    public required SpaRooms rooms { get; init; }
    public required Camera previewCamera { get; init; }

    public void SetBackGround(SolariumSettings setting)
    {
        rooms.Show(setting.Environment);
        previewCamera.Background = setting.RenderTextureColor;
    }
}
