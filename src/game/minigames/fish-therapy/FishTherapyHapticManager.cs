namespace Minigame.FishTherapy;

/// <summary>Plays the fish therapy's haptics, at once or at a steady rate.</summary>
public sealed class FishTherapyHapticManager : FishTherapyBase
{
    private readonly HapticPulse pulse = new();

    public void ManageHaptics(HapticPreset types, bool isLoop = false, float topTime = 0.3f) =>
        pulse.Play(types, isLoop, topTime);
}
