/*
 * Connects remote configuration keys to the settings fields marked with KivoConfig.
 * GetConfigDictionary finds those fields by reflection and caches them by key; the cache holds no
 * values, so it serves any settings object. Writes go through SetConfigValueObject, which turns
 * the value into text and has GetSafeConfigValue convert it to each field's type, or deserializes
 * it if the mark says JSON. Reads go through GetConfigValues, which takes the first field of each
 * key.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using static System.FormattableString;
using ConfigDictionary = System.Collections.Generic.OrderedDictionary<
    string,
    System.Collections.Generic.List<KivoGames.Framework.ConfigInfoCacheWrapper>
>;

namespace KivoGames.Framework;

public readonly record struct ConfigInfoCacheWrapper(FieldInfo Field, KivoConfig Config);

/// <summary>Reads and writes settings fields by their remote keys. A value that does not convert changes nothing.</summary>
public static class KivoFrameworkSettingsRemoteConfigExtension
{
    private const string TAG = "RemoteConfigEx";

    private static ConfigDictionary? _cachedConfigDictionary;

    static KivoFrameworkSettingsRemoteConfigExtension() => World.ResetOnShutdown(() => _cachedConfigDictionary = null);

    public static ConfigDictionary GetConfigDictionary(bool force)
    {
        // An empty cache counts as none and is built again.
        if (!force && _cachedConfigDictionary is { Count: > 0 })
            return _cachedConfigDictionary;
        ConfigDictionary bound = [];
        foreach (var field in SettingsFile.Fields)
        {
            if (field.GetCustomAttribute<KivoConfig>() is not { } config)
                continue;
            // Several fields may share one key. A write reaches all of them, while a read takes
            // the first, so they should have types that accept the same text.
            bound.TryAdd(config.Id, []);
            bound[config.Id].Add(new(field, config));
        }
        return _cachedConfigDictionary = bound;
    }

    public static Dictionary<string, object?> GetConfigValues(this KivoFrameworkSettings settings) =>
        GetConfigDictionary(force: false).ToDictionary(entry => entry.Key, entry => Read(settings, entry.Value[0]));

    public static object? GetConfigValue(this KivoFrameworkSettings settings, string configKey) =>
        settings.GetConfigValues().GetValueOrDefault(configKey);

    public static void SetConfigValueObject(this KivoFrameworkSettings settings, string configKey, object? configValue)
    {
        // Null and unknown keys are ignored without a log entry.
        if (configValue is null || !GetConfigDictionary(force: false).TryGetValue(configKey, out var fields))
            return;
        string text = TextOf(configValue);
        foreach (var (field, config) in fields)
        {
            if (config.IsJson)
            {
                field.SetValue(settings, JsonSerializer.Deserialize(text, field.FieldType, SettingsFile.Format));
                DebugLog($"{configKey} : {text} => {text}");
            }
            else if (GetSafeConfigValue(configKey, text, out object? converted, field.FieldType))
            {
                field.SetValue(settings, converted);
            }
        }
    }

    /// <summary>
    /// A null wrapper becomes a null value, which changes nothing.
    /// </summary>
    public static void SetConfigValueKivo(
        this KivoFrameworkSettings settings,
        string configKey,
        KivoConfigValue? configValue
    ) => settings.SetConfigValueObject(configKey, configValue?.value);

    /// <summary>The hook through which the debug options announce an override. Overrides are not kept.</summary>
    public static void AddOverrideConfig(
        this KivoFrameworkSettings settings,
        string overrideKey,
        string overrideValue
    ) { }

    /// <summary>
    /// Returns false with a null target when the conversion fails in one of the expected ways, and
    /// the caller then leaves the field as it was. Other exceptions pass through, so a new
    /// conversion in ConvertTo should fail with one of the four types in the filter.
    /// </summary>
    public static bool GetSafeConfigValue(
        string configKey,
        object configSource,
        out object? configTarget,
        Type conversionType
    )
    {
        string typeName = conversionType.FullName!;
        try
        {
            configTarget = ConvertTo(conversionType, configSource, configKey);
            DebugLog(Invariant($"[{configKey}]:[{configSource} - {configTarget}] - {typeName}"));
            return true;
        }
        catch (Exception e)
            when (e is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            configTarget = null;
            DebugLogE(Invariant($"[{configKey}]:[{configSource} - ] - {typeName} - Ex:{e.Message}"));
            DebugLogW(
                $"InApp default config value will be used for [{configKey}] {Details(configSource, null, conversionType)}"
            );
            return false;
        }
    }

    public static void DebugLog(string message) => KivoLog.Log(TAG, message);

    public static void DebugLogW(string message) => KivoLog.LogW(TAG, message);

    public static void DebugLogE(string message) => KivoLog.LogE(TAG, message);

    private static object ConvertTo(Type type, object source, string key)
    {
        var culture = CultureInfo.InvariantCulture;
        // Strings are kept exactly, spaces included. A char needs text of exactly one character.
        if (type == typeof(string) || type == typeof(char))
            return Convert.ChangeType(source, type, culture);
        if (type == typeof(int) || type == typeof(double) || type == typeof(float) || type == typeof(decimal))
        {
            // A comma is read as a decimal point, never as a thousands separator: " 2,5 " becomes
            // 2.5 for a float, and "1,000" becomes 1. For an int both fail, since the text then
            // contains a point.
            object number = Convert.ChangeType(TextOf(source).Trim().Replace(',', '.'), type, culture);
            // "NaN" and "1e99" both parse, and would find their way into the saved earnings.
            return double.IsFinite(Convert.ToDouble(number, culture))
                ? number
                : throw new OverflowException("The value is not a finite number.");
        }
        if (type == typeof(bool))
        {
            return KivoConfigValue.AsBoolean(TextOf(source))
                ?? throw new FormatException($"Config source is not a boolean value for [{key}]!");
        }
        // Names are case-sensitive. An unknown one throws ArgumentException, which
        // GetSafeConfigValue catches.
        if (type.IsEnum)
            return Enum.Parse(type, TextOf(source));

        // Other types, such as long, are still converted and used, but with a warning. A type that
        // text cannot be converted to throws InvalidCastException before the warning.
        object target = Convert.ChangeType(source, type, culture);
        DebugLogW(
            $"An unknown config type detected for [{key}]! Double check if it's value is correctly set. {Details(source, target, type)}"
        );
        return target;
    }

    /// <summary>
    /// A JSON field is read as text, the same form in which SetConfigValueObject takes it.
    /// </summary>
    private static object? Read(KivoFrameworkSettings settings, ConfigInfoCacheWrapper bound) =>
        bound.Config.IsJson
            ? JsonSerializer.Serialize(bound.Field.GetValue(settings), SettingsFile.Format)
            : bound.Field.GetValue(settings);

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices. A bool becomes "True",
    /// which the boolean pattern accepts in any case.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Details(object source, object? target, Type type) =>
        Invariant($"=> Source:{source} - Target:{target} - Type:{type.FullName}");
}
