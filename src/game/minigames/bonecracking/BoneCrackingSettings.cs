namespace Minigame.BoneCracking;

/// <summary>How one joint answers the joystick and the crack. Powers are multiples of the turn that the joystick left.</summary>
public sealed record BoneCrackingSettings
{
    /// <summary>The degrees that a full push of the joystick turns the bone, along each of its axes.</summary>
    public Vector2 BoneMovementBorder { get; init; }

    public Vector2 CrackingIdlePower { get; init; }

    /// <summary>The seconds of one swing, of both the needle and the bone.</summary>
    public float CrackingIdleTime { get; init; }

    public Vector2 CrackingPower_Perfect { get; init; }
    public Vector2 CrackingPower_Ok { get; init; }
    public Vector2 CrackingPower_Bad { get; init; }

    /// <summary>Whether a bad crack lets the head or the arm fall limp.</summary>
    public bool IsDeathly { get; init; }

    public bool TurnOffCameraMotion { get; init; }
    public bool TurnOffSlowMotion { get; init; }
    public bool TurnOffFocusing { get; init; }

    public Vector2 PowerOf(CrackCondition condition) =>
        condition switch
        {
            CrackCondition.Perfect => CrackingPower_Perfect,
            CrackCondition.Ok => CrackingPower_Ok,
            _ => CrackingPower_Bad,
        };
}
