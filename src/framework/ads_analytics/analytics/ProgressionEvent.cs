using System.Globalization;
using System.Reflection;

namespace KivoGames.Framework;

/// <summary>The start or the end of a stage of the game, with its numbers and extra parameters.</summary>
public class ProgressionEvent
{
    private static readonly PropertyInfo[] MarkedProperties =
    [
        .. typeof(ProgressionEvent)
            .GetProperties()
            .Where(property => property.IsDefined(typeof(ProgressionEventAttribute))),
    ];

    public string? Progression01 { get; set; }
    public string? Progression02 { get; set; }

    /// <summary>The name of the start or end kind.</summary>
    public string? ProgressionType { get; set; }

    /// <summary>The seconds that the level ran.</summary>
    [ProgressionEvent]
    public float duration { get; set; }

    [ProgressionEvent]
    public int attempt { get; set; } = 1;

    /// <summary>The marked properties and the numeric parameters that are not 0, as a JSON array.</summary>
    public string ProgressionValue
    {
        get
        {
            var items = MarkedProperties
                .Select(property => new ProgressionEventJsonItem(
                    property.Name,
                    Rounded(property.GetValue(this)),
                    ProgressionType
                ))
                .Concat(
                    NumericEventParams.Select(pair => new ProgressionEventJsonItem(
                        pair.Key,
                        pair.Value,
                        ProgressionType
                    ))
                );
            return $"[{string.Join(',', items.Where(item => item.value != 0))}]";
        }
    }

    public Dictionary<string, object> EventParams { get; } = [];

    public Dictionary<string, double> NumericEventParams =>
        EventParams.Where(pair => IsNumeric(pair.Value)).ToDictionary(pair => pair.Key, pair => ToDouble(pair.Value));

    public Dictionary<string, object> NonNumericEventParams =>
        EventParams.Where(pair => !IsNumeric(pair.Value)).ToDictionary();

    public void AddParam(string name, object? value, bool overrideExisting = false)
    {
        if (value is not null && (overrideExisting || !EventParams.ContainsKey(name)))
            EventParams[name] = value;
    }

    public void AddParams(Dictionary<string, object>? parameters, bool overrideExisting = false)
    {
        foreach (var (name, value) in parameters ?? [])
            AddParam(name, value, overrideExisting);
    }

    public override string ToString()
    {
        try
        {
            return $"Progression01: {Lower(Progression01)} -- Progression02: {Lower(Progression02)} -- ProgressionType: {Lower(ProgressionType)}"
                + $" -- ProgressionValue: {Lower(ProgressionValue)} -- EventParams: {Lower(LogText.Json(EventParams))}";
        }
        catch (Exception)
        {
            return "Something went wrong while serializing event: " + Progression02;
        }
    }

    internal static string Lower(string? text) => text?.ToLowerInvariant() ?? "";

    private static bool IsNumeric(object value) =>
        value is int or double or decimal or long or short or sbyte or byte or ulong or ushort or uint or float;

    private static double ToDouble(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    private static double Rounded(object? value) => Math.Round(ToDouble(value), 2, MidpointRounding.AwayFromZero);
}

/// <summary>Marks a number of a progression event that goes into its value list.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ProgressionEventAttribute : Attribute;
