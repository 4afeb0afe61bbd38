namespace Minigame.BoneCracking;

public enum BoneCrackingStates
{
    NoUI,

    /// <summary>The joystick steers the bone.</summary>
    Movement,

    /// <summary>The bone sways while the needle swings.</summary>
    BoneIdle,
    Crack,
    StepEnd,
}
