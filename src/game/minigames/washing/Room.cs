namespace Minigame.HumanWashing;

/// <summary>The shower room: where the customer and the tools appear, and the turntable.</summary>
public sealed class Room : Component
{
    private Tween washingPlatformAnimation;

    public required SceneObject characterSpawnPos { get; init; }
    public required SceneObject spraySpawnPos { get; init; }
    public required SceneObject shampooSpawnPos { get; init; }
    public required SceneObject showerSpawnPos { get; init; }
    public required SceneObject platform { get; init; }

    /// <summary>The pace of one revolution.</summary>
    public required Curve platformEase { get; init; }

    /// <summary>Sets the turntable going, unless it is already.</summary>
    public void TurnPlatform(float secondsPerTurn)
    {
        if (washingPlatformAnimation.IsActive)
            return;
        washingPlatformAnimation = Tweens
            .Between(
                this,
                0,
                360,
                secondsPerTurn,
                heading => platform.LocalRotation = Rotations.FromEuler(0, heading, 0)
            )
            .Eased(platformEase)
            .Looped();
    }

    public void StopPlatform() => washingPlatformAnimation.Kill();
}
