namespace KivoGames.Framework;

/// <summary>The settings asset for a game's own server requests. This game makes none, so it holds nothing.</summary>
public sealed class ServerRequestHandler : DisposableSettingsAsset;
