namespace Minigame.Manicure;

/// <summary>The nail that takes the polish, which is drawn over its own material.</summary>
public sealed class NailToPaint : Component
{
    /// <summary>The name of the polish's texture whose alpha says where the brush has been.</summary>
    public const string MaskMap = "maskMap";

    private const float GrowSeconds = 1;

    private static readonly Vector3 GrownScale = new(1.07f, 1, 1);

    public Renderer nailRenderer => field ??= Object.Get<Renderer>();

    public Material Polish => nailRenderer.Overlays[0];

    public void CreateLongNail()
    {
        Object.Active = true;
        Object.TweenScale(GrownScale, GrowSeconds);
    }

    public void SetNailTexture(Texture texture) => Polish.Texture = texture;
}
