namespace KivoGames;

/// <summary>Two eases as bare formulas: unlike the tweens' own, they are neither clamped nor pinned at the ends.</summary>
public static class EaseFunctionHelper
{
    public static float EaseInOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float EaseOutExpo(float t) => 1 - MathF.Pow(2, -10 * t);
}
