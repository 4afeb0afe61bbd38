/*
 * Numbers the vibration patterns from 0, leaving -1 for None, which Haptics.Play ignores.
 */
namespace Velmora.Platform;

/// <summary>A pattern of vibration.</summary>
public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
