namespace KivoGames.StandardScreens;

/// <summary>The plain screens round a level. They keep to its edges and let the pointer through.</summary>
public static class StandardScreenLayouts
{
    public static MainMenuUIHandler MainMenu()
    {
        // A level starts by itself a moment later, so the button is the whole screen and has no face.
        var play = new Button().Stretched().Named("Start").Hidden();
        var screen = new MainMenuUIHandler { ScreenOfState = GameStates.MainMenu, PlayButton = play.Object };
        play.Clicked += screen.OnPlayButtonClick;
        play.Clicked += screen.HapticFix;
        return screen.AsScreen().Holding(play);
    }

    public static InGameUIHandler InGame()
    {
        var screen = new InGameUIHandler { ScreenOfState = GameStates.Gameplay }
            .AsScreen()
            .Holding(
                HeaderLayouts.SettingsButton(),
                HeaderLayouts.RetryButton(),
                HeaderLayouts.SalonButton(),
                HeaderLayouts.DayAndLevel()
            );

        // The retry button must be created, and so listening, before the level reports that it is ready.
        screen.Object.Active = true;
        return screen;
    }
}
