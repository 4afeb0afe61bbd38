/*
 * Builds the scene that frames the salon and the levels. Build puts the manager components on one
 * object, then adds the finger, the screens, the popups and the money, with a sort order for each
 * of its three canvases. LevelManager later loads the salon or a level beside all this.
 * GameManager.ReloadLevel has the scene built again, so nothing kept in these objects carries over
 * to the next customer.
 */
using KivoGames.StandardScreens;

namespace KivoGames;

/// <summary>The managers and the interface round the salon or a level. It is loaded anew for every customer.</summary>
public static class GameScene
{
    public static void Build(Scene scene, Catalogue catalogue)
    {
        // GameManager's Init already reaches for DayManager.Instance, and its first routine calls
        // LevelManager, so these have to be present together.
        scene.Add(
            new SceneObject(
                "Managers",
                new UserDataManager(),
                new SettingsManager { LoadingImage = Skin.Spotlight },
                new CurrencyManager { currencyDefinitions = [MoneyCounter.Money] },
                new LevelManager { Catalogue = catalogue },
                new DayManager(),
                new LevelSegmentManager(),
                new GameManager()
            )
        );
        Overlays.AddTo(scene);
        scene.Add("Finger", FingerLayout.Build().Object);
        scene.Add("Screens", Screens(PortraitStudio.AddTo(scene)).Object);
        scene.Add(
            "Popups",
            new Canvas { SortOrder = SortOrders.Popups }
                .With(new PopupManager { popupTemplates = Popups() })
                .Object
        );
        scene.Add(
            "Money",
            new Canvas { SortOrder = SortOrders.Money }
                .Holding(MoneyCounter.Build().At(Anchor.TopRight, -185, -100))
                .Object
        );
    }

    private static Canvas Screens(PortraitRenderer portrait)
    {
        BaseUIHandler[] screens =
        [
            StandardScreenLayouts.MainMenu(),
            StandardScreenLayouts.InGame(),
            ResultLayouts.LevelCompleted(portrait),
            ResultLayouts.GameOver(portrait),
        ];
        var cover = LoadingArt.Cover();
        // The same objects go to UIManager, which switches them, and into the canvas, which holds
        // them. A screen left out of the array gets neither.
        return new Canvas { SortOrder = SortOrders.Screens }
            .With(new UIManager { uis = screens, spotlight = cover })
            .Holding([.. screens, cover]);
    }

    private static ITemplate<PopupBase>[] Popups() =>
        [NoInternetCard.Template, PopupLayouts.Settings, PopupLayouts.OfflineEarnings];
}
