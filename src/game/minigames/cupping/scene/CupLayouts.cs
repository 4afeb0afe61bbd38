namespace Minigame.Cupping;

/// <summary>The patterns for one cup, two cups and so on. A place is across the trunk, from -1 to 1, and up it, from 0 to 1.</summary>
internal static class CupLayouts
{
    public static IReadOnlyList<Vector2[][]> Back { get; } =
    [
        [Spine(0.7f), Spine(0.35f)],
        [Pair(0.75f), Spine(0.8f, 0.3f)],
        [
            [.. Pair(0.78f), .. Spine(0.35f)],
            [.. Spine(0.85f), .. Pair(0.4f)],
        ],
        [
            [.. Pair(0.8f), .. Pair(0.3f)],
            [.. Spine(0.86f), .. Pair(0.52f), .. Spine(0.15f)],
        ],
        [
            [.. Pair(0.82f), .. Spine(0.52f), .. Pair(0.22f)],
            [.. Pair(0.84f), .. Pair(0.46f), .. Spine(0.14f)],
        ],
        [
            [.. Pair(0.85f), .. Pair(0.5f), .. Pair(0.15f)],
        ],
    ];

    public static IReadOnlyList<Vector2[][]> Front { get; } =
    [
        [Spine(0.25f)],
        [Pair(0.25f)],
        [
            [.. Spine(0.38f), .. Pair(0.12f)],
            [.. Pair(0.38f), .. Spine(0.12f)],
        ],
        [
            [.. Pair(0.38f), .. Pair(0.07f)],
        ],
    ];

    private static Vector2[] Pair(float up) => [new(-0.62f, up), new(0.62f, up)];

    private static Vector2[] Spine(params float[] ups) => [.. ups.Select(up => new Vector2(0, up))];
}
