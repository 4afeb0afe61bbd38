/*
 * Creates the widgets inside one Lobby and then lays out those same instances on a canvas, so
 * whatever Lobby changes is what the player sees. The heading and picture start blank and the
 * caption is provisional, until Lobby's first frame fills them in.
 */
namespace KivoGames;

/// <summary>What the <see cref="Lobby"/> looks like.</summary>
public static class LobbyScene
{
    public static void Build(Scene scene)
    {
        var lobby = new Lobby
        {
            Heading = Widgets.Title("", 130).At(0, 520),
            Picture = Widgets.Icon(null, 360),
            PlayButton = Widgets.MainButton("Play", width: 680).At(Anchor.Bottom, 0, 380),
            DayPanel = ResultLayouts.DayCompleted(),
        };
        scene.Add(
            "Lobby",
            new Canvas()
                .With(lobby)
                .Holding(
                    new Image { Sprite = LoadingArt.Backdrop }.Stretched(),
                    lobby.Heading,
                    Widgets.Bubble(520, 480).At(0, 60).Holding(lobby.Picture),
                    lobby.PlayButton,
                    lobby.DayPanel
                )
                .Object
        );
    }
}
