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

    /// <summary>The spray on the skin. Asked for before it is made, it is waited for.</summary>
    public PaintLayer paintable => Layers.Spray;

    /// <summary>How much of the sore skin has been sprayed, and how much there is.</summary>
    public PaintCounter sorePainted => Layers.Sore;

    protected Texture customerSecondaryTexture => Layers.Mask;

    private Lazy<SkinLayers> making = null!;
    private Mesh fitted = null!;

    /// <summary>
    /// Sets the thresholds and starts making the skin paintable. The customer must be undressed first.
    /// </summary>
    /// <param name="sprayedAbove">The alpha over which a texel of sore skin counts as sprayed.</param>
    public void SetUp(float sprayedAbove)
    {
        var settings = SettingsManager.Instance.skinCareSettings;
        (settings.halfFilledThreshold, settings.completedThreshold) = customer.data.isMale
            ? (0.32f, 0.52f)
            : (0.3f, 0.45f);

        // The two layers take tens of milliseconds, which the opening tick would hold the first picture for. They are
        // made on the workers behind the cover and taken when the step begins. Until then the skin has no spray to
        // show, and a missing texture reads as clear, as the new layer would.
        var (human, isSore) = (customer.Human, (Func<SurfacePoint, bool>)IsSore);
        making = Outside.Ahead(() => SkinLayers.Make(human, blemishes, isSore, sprayedAbove));
        customer.body.Material.Shader = skinShader;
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

    private SkinLayers Layers
    {
        get
        {
            bool isNew = !making.IsValueCreated;
            var layers = making.Value;
            if (isNew)
                customer.body.Material.Set(SprayMap, layers.Spray.Texture);
            return layers;
        }
    }

    /// <summary>What is wrong with the skin, the spray on it, and the count of the sore skin sprayed.</summary>
    private sealed record SkinLayers(Texture Mask, PaintLayer Spray, PaintCounter Sore)
    {
        public static SkinLayers Make(
            Human human,
            Func<SurfacePoint, Color> blemishes,
            Func<SurfacePoint, bool> isSore,
            float sprayedAbove
        )
        {
            var mask = human.NewPaintLayer();
            mask.Fill(blemishes);
            var spray = human.NewPaintLayer();
            return new(mask.Texture, spray, spray.Count(sprayedAbove, zone: isSore));
        }
    }
}
