/*
 * Keeps an iOS and an Android value side by side and picks one on each read from the current
 * device platform, so a later change to either field shows at once.
 */
using System.Text.Json.Serialization;

namespace KivoGames.Framework;

/// <summary>A value for each platform, of which the running platform's is read.</summary>
public class KivoPlatformSpecific<T>
{
    public T? iOS;
    public T? android;

    /// <summary>
    /// Kept out of JSON because it is derived from the two fields and depends on the device that
    /// reads it.
    /// </summary>
    [JsonIgnore]
    public T? Value => ValueOn(Device.Platform);

    public void SetValue(T? value, DevicePlatform platform)
    {
        if (platform == DevicePlatform.Ios)
            iOS = value;
        else
            android = value;
    }

    private T? ValueOn(DevicePlatform platform) => platform == DevicePlatform.Android ? android : iOS;
}

public sealed class KivoPlatformSpecificInt : KivoPlatformSpecific<int>;

public class KivoPlatformSpecificString : KivoPlatformSpecific<string>
{
    /// <summary>
    /// Has to be spelled out, since declaring the other constructor takes away the implicit
    /// parameterless one.
    /// </summary>
    public KivoPlatformSpecificString() { }

    public KivoPlatformSpecificString(string? iOSValue, string? androidValue) =>
        (iOS, android) = (iOSValue, androidValue);
}
