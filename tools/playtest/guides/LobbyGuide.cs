namespace Velmora.Playtest;

/// <summary>Lets the next customer in.</summary>
public sealed class LobbyGuide : Guide
{
    public override Act? Next(Pointer pointer) => pointer.TryTap(Scenes.Find<Lobby>()?.PlayButton);
}
