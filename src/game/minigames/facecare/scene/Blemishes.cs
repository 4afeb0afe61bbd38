namespace Minigame.FaceCare;

/// <summary>One pattern of spots, which is on the skin for as long as its object is active.</summary>
internal sealed class Blemishes(Material skin, PixelTexture pattern) : Component
{
    private const int Texels = 512;
    private const int Spots = 17;
    private const float RoomForSpot = 0.13f;

    private static readonly Color Sore = new(0.97f, 0.5f, 0.5f);
    private static readonly Color Shade = new(0.78f, 0.42f, 0.42f);

    public static SceneObject AddTo(Head head, int variant)
    {
        var pattern = Bakery.Get($"blemishes {variant}", () => Draw(variant));
        return head.Object.Add(
            new SceneObject("Blemishes", new Blemishes(head.SkinMaterial, pattern)) { Active = false }
        );
    }

    protected override void OnEnabled() => skin.Texture = pattern;

    protected override void OnDisabled() => skin.Texture = null;

    private static PixelTexture Draw(int variant)
    {
        var random = new RandomGenerator(variant);
        List<(Vector2 Middle, float Radius)> spots = [];
        while (spots.Count < Spots)
        {
            var place = new Vector2(random.Range(-0.7f, 0.7f), random.Range(-0.95f, 0.56f));
            if (
                FaceLayout.DistanceToMask(place) < -0.06f
                && spots.All(spot => Vector2.Distance(spot.Middle, place) > RoomForSpot)
            )
                spots.Add((place, random.Range(0.016f, 0.036f)));
        }

        var picture = new PixelTexture(Texels, Texels) { HasMipmaps = true };
        // A row apiece: each texel is worked out alone, and the four patterns were a long stretch of a customer's build.
        Parallel.For(
            0,
            Texels,
            Cores.Shared,
            row =>
            {
                for (int i = row * Texels; i < (row + 1) * Texels; i++)
                {
                    var point = FaceLayout.FromUv(new Vector2(i % Texels + 0.5f, i / Texels + 0.5f) / Texels);
                    var color = Color.White;
                    foreach (var (middle, radius) in spots)
                        color *= TintAt((point - middle) / radius);
                    picture.Texels[i] = Texel.From(color);
                }
            }
        );
        return picture;
    }

    /// <summary>A red swelling, lit from above, with a pale head. The offset is in radii.</summary>
    private static Color TintAt(Vector2 offset)
    {
        float distance = offset.Length();
        float redness = 0.4f * Maths.SmoothStep(2.6f, 0.6f, distance) + 0.5f * Maths.SmoothStep(1.15f, 0.8f, distance);
        float shade = Maths.SmoothStep(1.2f, 0.9f, distance) * Maths.SmoothStep(0.1f, 1.1f, 0.3f * offset.X - offset.Y);
        float head = Maths.SmoothStep(0.5f, 0.2f, Vector2.Distance(offset, new(-0.12f, 0.2f)));
        return Color.Lerp(Color.Lerp(Color.Lerp(Color.White, Sore, redness), Shade, 0.7f * shade), Color.White, head);
    }
}
