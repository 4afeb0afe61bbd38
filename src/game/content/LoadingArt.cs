namespace KivoGames;

/// <summary>What the player sees while waiting.</summary>
public static class LoadingArt
{
    /// <summary>Mint falling to dawn pink.</summary>
    public static Sprite Backdrop =>
        Drawing.Sprite(
            "loading backdrop",
            16,
            512,
            sheet => sheet.Fill(Form.Slab(-8, -8, 32, 528, 0), (0x7FDDD6, 0xFFC2D2))
        );

    /// <summary>The cover over a change of scenes.</summary>
    public static LoadingSpotlight Cover()
    {
        var cover = new LoadingSpotlight
        {
            loadingImage = new Image().Sized(128).With(new Mask { IsInverted = true, ShowsImage = false }),
            bgImage = new Image { Color = Palette.Teal }.Sized(Screen.Width, Screen.Height),
            bgMask = new Image { Color = Palette.Ivory }.Sized(128),
            Shield = new Image { Color = Color.Clear }.Stretched(),
        };
        return cover
            .Stretched()
            .With(new Canvas { SortOrder = SortOrders.Cover })
            .Holding(cover.Shield, cover.loadingImage.Holding(cover.bgImage), cover.bgMask);
    }
}
