namespace Minigame.SkinCare;

/// <summary>The skin-care side of a customer: the skin that takes the spray, and how they behave under it.</summary>
public abstract class SkinCareCharacterBase : Component
{
    /// <summary>The skin shader's picture of where the spray has been.</summary>
    public const string SprayMap = "sprayMap";

    /// <summary>The skin shader's picture of what is wrong with the skin.</summary>
    public const string MaskMap = "maskMap";

    /// <summary>The skin shader's number that soothes whatever the spray has missed, from 0 to 1.</summary>
    public const string Glow = "glow";

    private const float SettleSeconds = 0.5f;

    public required ParticleEmitter brightenerParticles { get; init; }
    public required SurfaceShader skinShader { get; init; }

    /// <summary>Draws the <see cref="MaskMap"/>.</summary>
    public required Func<SurfacePoint, Color> blemishes { get; init; }

    public Customer customer => field ??= Object.Get<Customer>();
    public PaintLayer paintable { get; private set; } = null!;

    protected Texture customerSecondaryTexture { get; private set; } = null!;

    private Mesh fitted = null!;

    /// <summary>Sets the thresholds and makes the skin paintable. The customer must be undressed first.</summary>
    public void SetUp()
    {
        var settings = SettingsManager.Instance.skinCareSettings;
        (settings.halfFilledThreshold, settings.completedThreshold) = customer.data.isMale
            ? (0.32f, 0.52f)
            : (0.3f, 0.45f);

        var mask = customer.Human.NewPaintLayer();
        mask.Fill(blemishes);
        (customerSecondaryTexture, paintable) = (mask.Texture, customer.Human.NewPaintLayer());
        customer.body.Material.Set(SprayMap, paintable.Texture).Shader = skinShader;
        InitAdditions();
        After(SettleSeconds, FitToPose);
    }

    public virtual void InitAdditions() { }

    /// <summary>Whether the spray is wanted at a point: the thresholds are shares of this skin alone.</summary>
    public bool IsSore(SurfacePoint point) => blemishes(point).A > 0.5f;

    public abstract void StepStartAnimations();

    public abstract IEnumerator<Wait> HalfFilledAnimations();

    public abstract IEnumerator<Wait> LevelEndAnimations();

    /// <summary>Lets the spray find the body as it lies now, and the glow at the end rise from it.</summary>
    protected void FitToPose() => fitted = customer.Human.FitCollider().Mesh!;

    /// <summary>Lets the glow rise from the body as it was last fitted.</summary>
    protected void StartGlow()
    {
        brightenerParticles.Shape = EmitterShapes.Surface(fitted);
        brightenerParticles.Play();
    }
}
