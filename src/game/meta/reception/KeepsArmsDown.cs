namespace KivoGames.Meta;

/// <summary>Marks a customer whose figure does not suit stretching, and who therefore never does so in the queue.</summary>
public sealed class KeepsArmsDown : Component;
