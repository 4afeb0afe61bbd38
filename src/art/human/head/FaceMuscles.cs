namespace Velmora.Art;

/// <summary>The handful of numbers that an expression comes down to. Lengths are head units.</summary>
/// <param name="Lids">How open the eyes are, how far the lids slant inwards, and how far the lower lids rise.</param>
/// <param name="Brows">How high the brows are, and how much higher their inner ends.</param>
/// <param name="Mouth">How far the corners rise, how far it opens, half its width, and how far the cheeks lift.</param>
internal readonly record struct FaceMuscles(Vector3 Lids, Vector2 Brows, Vector4 Mouth)
{
    /// <summary>A face at rest is already a friendly one.</summary>
    public static FaceMuscles Resting => new(new(0.9f, 0, 0.1f), new(0.01f, 0.02f), new(0.066f, 0, 0.262f, 0.4f));

    /// <summary>How far the cheeks lift, and how far the mouth opens: what moves the mesh as well as the drawing.</summary>
    public Vector2 Flesh => new(Mouth.W, Mouth.Y);

    /// <summary>The face that weights from 0 to 100 make, one for each <see cref="Expression"/>.</summary>
    public static FaceMuscles Blend(ReadOnlySpan<float> weights)
    {
        var (lids, brows, mouth) = Resting;
        for (int i = 0; i < weights.Length; i++)
        {
            var full = Of((Expression)i);
            float share = weights[i] / 100;

            // Eyes that stay half shut look sly, so bliss closes them late and quickly.
            float lidShare = (Expression)i == Expression.Relaxed ? Maths.SmoothStep(0.35f, 0.9f, share) : share;
            lids += (full.Lids - Resting.Lids) * lidShare;
            brows += (full.Brows - Resting.Brows) * share;
            mouth += (full.Mouth - Resting.Mouth) * share;
        }
        return new(lids with { X = Maths.Clamp01(lids.X) }, brows, mouth with { Y = MathF.Min(mouth.Y, 0.2f) });
    }

    private static FaceMuscles Of(Expression expression) =>
        expression switch
        {
            Expression.Angry => new(new(0.68f, 0.11f, 0.3f), new(-0.04f, -0.13f), new(-0.06f, 0.06f, 0.23f, 0)),
            Expression.Smile => new(new(0.88f, -0.01f, 0.34f), new(0.04f, 0.025f), new(0.09f, 0.115f, 0.305f, 1.2f)),
            Expression.Sad => new(new(0.78f, -0.09f, 0.1f), new(-0.03f, 0.16f), new(-0.07f, 0, 0.225f, -0.5f)),
            Expression.Relaxed => new(new(0, 0, 0.1f), new(0.005f, 0.055f), new(0.085f, 0, 0.27f, 0.8f)),
            _ => Resting with { Brows = new(0.03f, 0.05f), Mouth = new(0.04f, 0.14f, 0.215f, 0.3f) },
        };
}
