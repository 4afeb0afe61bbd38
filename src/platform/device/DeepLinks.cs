namespace Velmora.Platform;

/// <summary>The links with which the game is opened: at its launch, or later while it runs.</summary>
public sealed class DeepLinks
{
    /// <summary>Raised for every link that reaches the running game.</summary>
    public event Action<string>? Activated;

    /// <summary>The link that started the game, or the one that reached it before anybody listened.</summary>
    public string? LaunchAddress { get; internal set; }

    /// <summary>Hands a link to the running game. Other threads go through <see cref="Outside.Mailbox"/>.</summary>
    public void Receive(string address)
    {
        if (Activated is null)
            LaunchAddress = address;
        else
            Activated(address);
    }
}
