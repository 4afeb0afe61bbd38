using System.Globalization;
using System.Reflection;
using System.Text;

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
    public string ProgressionValue => LogText.GiveBack(WriteValue());

    /// <summary><see cref="ProgressionValue"/> in lower case, made as one string.</summary>
    internal string LowerProgressionValue => LogText.GiveBackLower(WriteValue());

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
        string value;
        try
        {
            value = LowerProgressionValue;
        }
        catch (Exception)
        {
            return Failed("");
        }
        return Describe("", Lower(Progression01), Lower(Progression02), value);
    }

    /// <summary>The text of <see cref="ToString"/> after a head, from the lower-case texts that the caller has.</summary>
    internal string Describe(string head, string progression01, string progression02, string progressionValue)
    {
        var line = LogText.TakeLine();
        try
        {
            line.Append(head)
                .Append("Progression01: ")
                .Append(progression01)
                .Append(" -- Progression02: ")
                .Append(progression02)
                .Append(" -- ProgressionType: ")
                .AppendLower(ProgressionType)
                .Append(" -- ProgressionValue: ")
                .Append(progressionValue)
                .Append(" -- EventParams: ")
                .AppendLower(LogText.Json(EventParams));
            return LogText.GiveBack(line);
        }
        catch (Exception)
        {
            LogText.GiveBack(line);
            return Failed(head);
        }
    }

    internal static bool IsNumeric(object value) =>
        value is int or double or decimal or long or short or sbyte or byte or ulong or ushort or uint or float;

    private StringBuilder WriteValue()
    {
        var items = LogText.TakeLine().Append('[');
        foreach (var property in MarkedProperties)
            AddItem(items, property.Name, Rounded(property.GetValue(this)));
        foreach (var (key, value) in EventParams)
        {
            if (IsNumeric(value))
                AddItem(items, key, ToDouble(value));
        }
        return items.Append(']');
    }

    /// <summary>Items that are 0 are left out.</summary>
    private void AddItem(StringBuilder items, string key, double value)
    {
        if (value == 0)
            return;
        if (items.Length > 1)
            items.Append(',');
        ProgressionEventJsonItem.AppendTo(items, key, value, ProgressionType);
    }

    private string Failed(string head) => head + "Something went wrong while serializing event: " + Progression02;

    internal static string Lower(string? text) => text?.ToLowerInvariant() ?? "";

    private static double ToDouble(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    private static double Rounded(object? value) => Math.Round(ToDouble(value), 2, MidpointRounding.AwayFromZero);
}

/// <summary>Marks a number of a progression event that goes into its value list.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ProgressionEventAttribute : Attribute;
