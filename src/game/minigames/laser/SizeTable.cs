namespace Minigame.BoobSize;

/// <summary>The scale of the chest's bones at each of the <see cref="BoobSizes"/>.</summary>
public static class SizeTable
{
    public static IReadOnlyList<float> boobSizeList { get; } = [0.9f, 1.1f, 1.31f, 1.63f, 1.92f, 2.25f, 2.5f];

    public static float Smallest => boobSizeList[0];
    public static float Largest => boobSizeList[^1];

    /// <summary>How far along the table a scale lies, from 0 to 1.</summary>
    public static float FractionOf(float size) => Maths.Clamp01(Maths.InverseLerp(Smallest, Largest, size));
}
