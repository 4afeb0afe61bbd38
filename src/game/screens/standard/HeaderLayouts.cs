/*
 * Builds the buttons and the day and level titles that the in-game screen shows along its top.
 * Each method returns a finished piece, already anchored, named where it is a button, and
 * connected to its handler. The caller only has to hold it.
 */
using KivoGames.StandardUiComponents;

namespace KivoGames;

/// <summary>The pieces along the top of the screen, each in its place.</summary>
public static class HeaderLayouts
{
    private const float TopRow = -100;
    private const float LeftColumn = 88;
    /// <summary>
    /// The step between neighbouring buttons, across and down. Retry stands at 88 + 130 = 218
    /// beside the settings, and the salon button at -100 - 130 = -230 beneath them.
    /// </summary>
    private const float ButtonPitch = 130;

    public static Button SettingsButton()
    {
        var button = Widgets.SquareButton(Icons.Gear).Named("Settings").At(Anchor.TopLeft, LeftColumn, TopRow);
        button.Clicked += SettingsButtonHandler.OnSettingsButtonClick;
        return button.WithFeedback();
    }

    public static Button RetryButton()
    {
        // The handler is both a component of the button and the target of its clicks, so one
        // instance has to serve for both.
        var retry = new RetryButtonHandler();
        var button = Widgets.SquareButton(Icons.Retry, Hue.Violet).Named("Retry").With(retry);
        button.Clicked += retry.OnRetryButtonClick;
        return button.At(Anchor.TopLeft, LeftColumn + ButtonPitch, TopRow).WithFeedback();
    }

    /// <summary>Leads to the reception; in fast play, which has no reception, to the upgrades.</summary>
    public static Button SalonButton()
    {
        var toReception = new Meta.MetaSceneButton();
        var button = Widgets
            .SquareButton(Icons.Home, Hue.Pink)
            .Named("Salon")
            .With(new ToMetaButtonHandler(), toReception);
        button.Clicked += () =>
        {
            // Asked at each click rather than when the button is built, so the current setting
            // decides.
            if (KivoFramework.Settings.IsFastPlay)
                ToMetaButtonHandler.LoadMetaScene();
            else
                toReception.OnButtonClick();
        };
        return button.At(Anchor.TopLeft, LeftColumn, TopRow - ButtonPitch).WithFeedback();
    }

    /// <summary>The day, over the level's number.</summary>
    public static Box DayAndLevel()
    {
        var (day, level) = (Widgets.Title("", 84).Sized(360, 100), KitLayouts.LevelIndicator());
        level.levelText.FontSize = 38;
        return new Box()
            .At(Anchor.Top, -45, TopRow)
            .Holding(day.At(0, 20).With(new DayIndicator { Text = day }), level.At(0, -48));
    }

    private sealed class DayIndicator : Component
    {
        public required Label Text { get; init; }

        /// <summary>
        /// Writes the day whenever the label is enabled. A day that changes while it stays visible
        /// shows only after the next enabling.
        /// </summary>
        protected override void OnEnabled() =>
            Text.Text = FormattableString.Invariant($"DAY {DayManager.Instance.day}");
    }
}
