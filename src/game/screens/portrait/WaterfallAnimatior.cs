namespace KivoGames;

/// <summary>A step for every frame of one texture's tiling and offset, on one of a renderer's materials.</summary>
public readonly record struct AnimateProperty(
    string TexName,
    float VerticalDelta,
    float HorizontalDelta,
    Vector2 DeltaTile = default,
    int materialOrder = 0
)
{
    /// <summary>The value that a shader reads: the tiling in x and y, the offset in z and w.</summary>
    public string Uniform { get; } = TexName + "_ST";
}

/// <summary>Scrolls textures, for running water.</summary>
public sealed class WaterfallAnimatior : Component
{
    private static readonly Vector4 Untouched = new(1, 1, 0, 0);

    private Material[] materials = [];

    public required Renderer renderer { get; init; }
    public required AnimateProperty[] animates { get; init; }

    protected override void OnFirstFrame() =>
        materials = [renderer.Material = renderer.Material.Copy(), .. renderer.Overlays];

    protected override void OnUpdate()
    {
        foreach (var step in animates)
        {
            var material = materials[step.materialOrder];
            var now = material.Values.GetValueOrDefault(step.Uniform, Untouched);
            material.Set(
                step.Uniform,
                new Vector4(now.X, now.Y, now.Z % 1, now.W % 1)
                    + new Vector4(step.DeltaTile, step.HorizontalDelta, step.VerticalDelta)
            );
        }
    }
}
