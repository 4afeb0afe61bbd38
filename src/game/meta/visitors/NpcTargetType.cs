namespace KivoGames.Meta;

/// <summary>What a visitor does at a spot. It is also the number by which the animator is told.</summary>
public enum NpcTargetType
{
    IsIdle,
    IsStanding,
    IsWorking,
    IsSitting,
    IsLying,
    IsWorkingLow,
    IsWalking,
}
