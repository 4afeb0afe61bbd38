/*
 * Builds the settings and offline earnings popups in code, along with the rewarded button that the
 * latter offers. Each template wraps a build method that first creates the popup with the parts it
 * will drive, then wires the clicks, and last lays those same parts out on a card. A part
 * therefore appears twice, once as a property of the popup and once in the layout, and needs both
 * to be seen and to work.
 */
using KivoGames.StandardUiComponents;

namespace KivoGames;

/// <summary>What the game's small popups look like.</summary>
public static class PopupLayouts
{
    public static Template<PopupSettings> Settings { get; } = new("Settings", BuildSettings);
    public static Template<PopupOfflineEarnings> OfflineEarnings { get; } = new("Earnings", BuildOfflineEarnings);

    /// <summary>An orange button with the multiplied earnings, and the multiplier on a seal at its corner.</summary>
    public static RewardedButton RewardedButton(string placement)
    {
        // The button comes before its layout because the layout places the very labels and images
        // that the button holds. Both texts start empty, and both loading images start hidden.
        var button = new RewardedButton
        {
            placement = placement,
            loading = new Image
            {
                Sprite = Skin.Ring,
                FillMode = FillMode.Radial,
                FillAmount = 0.75f,
            }.Sized(96),
            loadingBg = new Image { Sprite = Skin.Capsule, Color = Palette.Plum }.Stretched(4),
            multiplierText = Widgets.Title("", 56, Hue.Red.Outline),
            earningsText = Widgets.Title("", 76, Hue.Orange.Outline),
        };
        return button
            .Sized(600, 168)
            .Named("Bonus")
            .With(new Image { Sprite = Skin.Plate(Hue.Orange) })
            .WithFeedback()
            .Holding(
                Widgets.Icon(Icons.Video, 104).At(Anchor.Left, 94, 7),
                Widgets.Icon(Icons.Money, 104).At(-80, 7),
                button.earningsText.Sized(240, 110).At(100, 7),
                button.loadingBg.Hidden(),
                button.loading.With(new Spinner()).Hidden(),
                Widgets
                    .Icon(ResultArt.Seal, 132)
                    .At(Anchor.TopRight, -16, -14)
                    .Turned(-10)
                    .Holding(button.multiplierText.Sized(90, 70).At(0, 3))
            );
    }

    private static PopupSettings BuildSettings()
    {
        // The popup's toggle handlers are static, so the switches can be given them here, before
        // there is an instance.
        var popup = new PopupSettings
        {
            soundToggle = Switch(PopupSettings.OnSoundToggle),
            musicToggle = Switch(PopupSettings.OnMusicToggle),
            hapticToggle = Switch(PopupSettings.OnHapticToggle),
        };
        var close = Widgets.CloseButton().WithFeedback();
        close.Clicked += () => popup.Close();
        // The rows are 170 high and stand 195 apart (160, -35, -230), which leaves a gap of 25
        // between them.
        return popup.WithCard(
            Widgets
                .Card("SETTINGS", 860, 780, Hue.Blue)
                .Holding(
                    SettingRow("Sound", Icons.Sound, Hue.Orange, popup.soundToggle).At(0, 160),
                    SettingRow("Music", Icons.Music, Hue.Pink, popup.musicToggle).At(0, -35),
                    SettingRow("Vibration", Icons.Haptics, Hue.Violet, popup.hapticToggle).At(0, -230),
                    close
                )
        );
    }

    private static CustomToggle Switch(Action<bool> onChange)
    {
        var toggle = KitLayouts.Switch().With(new KivoButtonHaptic());
        // This is an assignment and not an added handler, so a switch reports to this one action
        // alone.
        toggle.OnValueChanged = onChange;
        return toggle;
    }

    private static Image SettingRow(string name, Sprite icon, Hue hue, CustomToggle toggle)
    {
        // The label is kept in a variable because its alignment is set apart from the chained
        // calls, before it is placed in the row.
        var label = Widgets.Text(name, 54).Sized(290, 80).At(-50, 0);
        label.Alignment = Anchor.Left;
        return Widgets
            .Well(740, 170)
            .Holding(
                new Image { Sprite = Skin.RoundPlate(hue) }
                    .Sized(124)
                    .At(Anchor.Left, 90, 0)
                    .Holding(Widgets.Icon(icon, 70).At(0, 5)),
                label,
                toggle.Named(name).At(Anchor.Right, -142, 0)
            );
    }

    private static PopupOfflineEarnings BuildOfflineEarnings()
    {
        // The clock is stored as a scene object because the popup only switches it on and off; the
        // layout below gets back to its box to place it. The icon starts hidden.
        var popup = new PopupOfflineEarnings
        {
            rewardText = Widgets.Title("", 116, Hue.Green.Outline),
            collectButton = Widgets.MainButton("COLLECT", width: 460, height: 140).WithFeedback(),
            bonusRewardButton = RewardedButton("offline_earnings_multiplier"),
            clockGroup = Widgets.Icon(Icons.Clock, 190).At(-235, 110).Turned(10).Object,
            iconImage = new Image { KeepsAspect = true }
                .At(0, 0)
                .Hidden(),
            contentText = Widgets.Paragraph("Your salon kept earning while you were away!", 700, 130, 48),
        };
        var close = Widgets.CloseButton().WithFeedback();
        close.Clicked += popup.OnBackgroundTap;
        popup.collectButton.Clicked += popup.CollectButtonTap;
        // The rewarded button reports both whether the ad was completed and the amount, and the
        // popup decides from these whether to close.
        popup.bonusRewardButton.onComplete += popup.OnRewardedCompleted;
        // The icon's holder sits at the clock's own spot, (-235, 110), so the two are alternatives
        // there. The scale of 0.55 is on the holder and not on the image, so it still applies
        // after the image has taken the size of a new sprite.
        var card = Widgets
            .Card("EARNINGS", 880, 1240)
            .Holding(
                Widgets
                    .Well(740, 480)
                    .At(0, 250)
                    .Holding(
                        Widgets.Rays(480, Color.White).At(0, 0),
                        Widgets.Icon(Icons.MoneyPile, 330).At(0, 60),
                        popup.clockGroup.Box,
                        new Box().At(-235, 110).Scaled(0.55f).Holding(popup.iconImage),
                        popup.rewardText.Sized(600, 140).At(0, -155)
                    ),
                close,
                popup.contentText.At(0, -80),
                popup.bonusRewardButton.At(0, -280),
                popup.collectButton.At(0, -475)
            );
        // A tap beside the card does not dismiss the offer, so a stray touch cannot cost the
        // player the earnings.
        return popup.WithCard(card, closesOnBackground: false);
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// The turn is a fixed step for each update and not scaled by time: 60 updates make a full
        /// circle, and the speed follows the update rate.
        /// </summary>
        private const float DegreesPerTick = -6;

        protected override void OnUpdate() => Object.Turn(new(0, 0, DegreesPerTick));
    }
}
