namespace Velmora.Platform;

/// <summary>The kind of device that per-platform values are chosen for.</summary>
public enum DevicePlatform
{
    Android,
    Ios,
}
