namespace Minigame.StuffOrganizing;

/// <summary>The room, whose mess is the set's own.</summary>
public sealed class RoomManager : TidyingManager
{
    public const int maxItemCount = 5;

    public override int NeededCount => maxItemCount;
}
