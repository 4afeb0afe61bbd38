namespace Minigame.HumanWashing;

/// <summary>A kind of dirt.</summary>
/// <param name="dirtyTexture">The shape of a splat, or none for a round blot.</param>
/// <param name="spawnBallCount">How many splats a customer gets.</param>
/// <param name="radius">How far a splat reaches, in metres.</param>
/// <param name="randomColorActive">Whether each splat has a bright colour of its own.</param>
/// <param name="currentColor">The colour of them all otherwise.</param>
public sealed record DirtyTool(
    PixelTexture? dirtyTexture,
    int spawnBallCount,
    float radius,
    bool randomColorActive,
    Color currentColor
)
{
    /// <summary>The colour of the next splat.</summary>
    public Color DrawColor()
    {
        if (!randomColorActive)
            return currentColor;
        float sextant = World.Random.Range(0f, 6f);
        var hue = new Vector3(MathF.Abs(sextant - 3) - 1, 2 - MathF.Abs(sextant - 2), 2 - MathF.Abs(sextant - 4));
        return Color.From(new(Vector3.Clamp(hue, Vector3.Zero, Vector3.One) * World.Random.Range(0.5f, 1f), 1));
    }
}
