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

    /// <summary>The sum of the levels up to this one, times the initial value. Like the others it takes a multiplier, which it does not use.</summary>
    public static double CalculateGaussSumValue(double initialValue, int level, double multiplier) =>
        level * (level + 1L) / 2 * initialValue;
}
