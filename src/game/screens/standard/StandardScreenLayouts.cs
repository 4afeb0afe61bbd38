using KivoGames.StandardUiComponents;

namespace KivoGames.StandardScreens;

/// <summary>The plain screens round a level. They keep to its edges and let the pointer through.</summary>
public static class StandardScreenLayouts
{
    private const float TopRow = -100;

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
        var retry = new RetryButtonHandler();
        var retryButton = Widgets
            .SquareButton(Icons.Retry, Hue.Violet)
            .Named("Retry")
            .At(Anchor.TopLeft, 90, TopRow)
            .With(retry);
        retryButton.Clicked += retry.OnRetryButtonClick;
        var screen = new InGameUIHandler { ScreenOfState = GameStates.Gameplay }
            .AsScreen()
            .Holding(retryButton, KitLayouts.LevelIndicator().At(Anchor.Top, -30, TopRow));

        // The retry button must be created, and so listening, before the level reports that it is ready.
        screen.Object.Active = true;
        return screen;
    }
}
