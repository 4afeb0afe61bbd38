namespace Minigame.Massage;

/// <summary>The customer's back: the cream, the dents and the soreness painted on it, and how much of each there is.</summary>
public sealed class MassageCharacter : Component, ICustomerInitializer
{
    /// <summary>The layer on which the hands find the body.</summary>
    public const int BodyLayer = 8;

    private const float CreamThreshold = 0.2f;
    private const int SampleEveryTexels = 5;
    private const float PassEverySeconds = 0.1f;
    private const float SoreThreshold = 0.1f;
    private const float DentHealingPerSecond = 4;

    // Dents and soreness are soft, so a coarser texture does for them.
    private const int SoftLayerSize = PaintLayout.Size / 2;

    private PaintCounter? creamSamples;
    private PaintCounter? chopChannelCounter;
    private float chopFirstRatio;

    // Made with the level and smoothed for each step that dents the back, since making a layer may read or bake its
    // map, which is no work for a tick in play. The maps are read or baked outside first, so that no tick waits.
    private PaintLayer? dents;

    public static LayerMask characterLayer => LayerMask.Of(BodyLayer);

    public required Customer customer { get; init; }
    public required SkinMask creamMaskMale { get; init; }
    public required SkinMask creamMaskFemale { get; init; }

    /// <summary>The colour of the sorest skin.</summary>
    public required Color soreColor { get; init; }

    public PaintLayer? ChopPaintableTexture { get; private set; }
    public PaintLayer? DeformPaintableTexture { get; private set; }
    public PaintLayer? CreamPaintableTexture { get; private set; }

    /// <summary>The share of the back under cream, as of the last pass.</summary>
    public float currentPercentage { get; set; }

    private Human Human => customer.Human;
    private SkinMask CreamMask => customer.data.isMale ? creamMaskMale : creamMaskFemale;

    /// <summary>Nothing to prepare when the customer is set up: the level does it through <see cref="Init()"/>.</summary>
    public void Init(Customer customer, Level level) { }

    /// <summary>Bares the back, makes it solid to the hands, and readies the layer that the hands dent.</summary>
    public void Init()
    {
        customer.Undress(willHideUnderwear: true);
        StartRoutine(MakeDents());
        StartRoutine(SetMeshCollider());
    }

    public PaintLayer CreateCreamPaintableTexture()
    {
        var mask = CreamMask;
        var cream = CreamPaintableTexture = LayerWithin(mask, PaintLayout.Size);
        creamSamples = cream.Count(
            CreamThreshold,
            point => point.X % SampleEveryTexels == 0 && point.Y % SampleEveryTexels == 0 && mask(point) > 0.5f
        );
        Human.Paint.Cream = cream.Texture;
        return cream;
    }

    public void CreateChopPaintableTexture(SkinMask mask)
    {
        var sore = ChopPaintableTexture = LayerWithin(point => soreColor.A * mask(point), SoftLayerSize);
        sore.Fill(soreColor);
        chopChannelCounter = sore.Count(SoreThreshold);
        SetFirstChopRatio();
        Human.Paint.Stain = sore.Texture;
    }

    /// <summary>Remembers how much soreness there is before the first chop, which the progress is measured against.</summary>
    private void SetFirstChopRatio() => chopFirstRatio = chopChannelCounter!.Shares.A;

    /// <summary>Shows the dents layer on the back, with no dent in it.</summary>
    public PaintLayer CreateDeformMapPaintableTexture()
    {
        var layer = DeformPaintableTexture = dents ??= LayerWithin(CreamMask, SoftLayerSize);
        layer.Fill(Color.Clear);
        Human.Paint.Dents = layer.Texture;
        return layer;
    }

    /// <summary>The share of the soreness that is left.</summary>
    public float ChopCurrentPercentage() => chopFirstRatio > 0 ? chopChannelCounter!.Shares.A / chopFirstRatio : 0;

    /// <summary>Measures the cream again and again, until whoever started it stops it.</summary>
    public IEnumerator<Wait> CalculateCR()
    {
        while (true)
        {
            yield return Wait.Seconds(PassEverySeconds);
            CreamCurrentPercentage();
        }
    }

    /// <summary>One pass over all the samples. With none to read, the last value stands.</summary>
    public void CreamCurrentPercentage()
    {
        if (creamSamples is { Total: > 0 })
            currentPercentage = creamSamples.Shares.A;
    }

    public void OpenEyes() => customer.OpenEyes();

    public void CloseEyes() => customer.CloseEyes();

    public void ClearMask() => ChopPaintableTexture?.Fill(Color.Clear);

    public void ResetMaterials()
    {
        (Human.Paint.Cream, Human.Paint.Stain, Human.Paint.Dents) = (null, null, null);
        (CreamPaintableTexture, ChopPaintableTexture, DeformPaintableTexture, creamSamples) = (null, null, null, null);
    }

    protected override void OnUpdate() => DeformPaintableTexture?.Fade(DentHealingPerSecond * Time.Delta);

    private PaintLayer LayerWithin(SkinMask mask, int size)
    {
        var layer = Human.NewPaintLayer(size);
        layer.Confine(mask.Invoke);
        return layer;
    }

    private IEnumerator<Wait> MakeDents()
    {
        var skin = Human.Body.Mesh!.Mesh;
        yield return Wait.For(
            Outside.Compute(() => (SurfaceMap.Of(skin, SoftLayerSize), SurfaceMap.Of(skin, PaintLayout.Size)))
        );
        dents ??= LayerWithin(CreamMask, SoftLayerSize);
    }

    private IEnumerator<Wait> SetMeshCollider()
    {
        yield return Wait.Frame;
        Human.FitCollider(BodyLayer);
    }
}
