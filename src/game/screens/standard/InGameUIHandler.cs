namespace KivoGames.StandardScreens;

/// <summary>The screen while a level is played.</summary>
public sealed class InGameUIHandler : BaseUIHandler;
