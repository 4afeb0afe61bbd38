namespace KivoGames.Meta;

/// <summary>The ways in which a value grows with a level.</summary>
public static class FormulaHelper
{
    public static double CalculateValue(double baseValue, double multiplier, int level) =>
        Math.Ceiling(CalculateValuePrecise(baseValue, multiplier, level));

    public static double CalculateValuePrecise(double baseValue, double multiplier, int level) =>
        Math.Pow(multiplier, level) * baseValue;

    public static double CalculateLinearValue(double initialValue, int level, double multiplier) =>
        level * initialValue * multiplier;

    public static double CalculateGaussSumValue(double initialValue, int level) =>
        level * (level + 1L) / 2 * initialValue;
}
