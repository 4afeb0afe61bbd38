/*
 * Draws the backdrop of the loading scene and builds the cover that hides a change of scenes. The
 * backdrop is two gradients that overlap by 2 units and meet in the same cream, so no seam shows.
 * Cover puts the wallpaper under an inverted mask, which leaves a hole in the emblem's shape, and
 * lays an ivory patch with the lotus over that hole.
 */
namespace KivoGames;

/// <summary>What the player sees while waiting.</summary>
public static class LoadingArt
{
    private const float EmblemSide = 190;

    /// <summary>Mint, through cream, to dawn pink.</summary>
    public static Sprite Backdrop =>
        Drawing.Sprite(
            "loading backdrop",
            16,
            512,
            sheet =>
                sheet
                    .Fill(Form.Slab(-8, -8, 32, 340, 0), (0x5FD3CC, 0xE4F8E8))
                    .Fill(Form.Slab(-8, 330, 32, 190, 0), (0xE4F8E8, 0xFFBBD0))
        );

    /// <summary>The cover over a change of scenes: blossom wallpaper, which closes round a lotus.</summary>
    public static LoadingSpotlight Cover()
    {
        var cover = new LoadingSpotlight
        {
            loadingImage = new Image().Sized(EmblemSide).With(new Mask { IsInverted = true, ShowsImage = false }),
            bgImage = new Image { Color = Palette.Teal }
                .Sized(Screen.Width, Screen.Height)
                .With(new CanvasGroup())
                .Holding([.. Wallpaper()]),
            bgMask = new Image { Color = Palette.Ivory }
                .Sized(EmblemSide + 4)
                .With(new CanvasGroup())
                .Holding(Widgets.Icon(Icons.Lotus, 125).At(0, 2).With(new Breathing())),
            Shield = new Image { Color = Color.Clear }.Stretched(),
        };
        // bgImage must be a child of loadingImage for the inverted mask to cut it. As built,
        // bgMask is 194 wide over a hole of 190, so it overlaps the edge by 2 on each side.
        return cover
            .Stretched()
            .With(new Canvas { SortOrder = SortOrders.Cover })
            .Holding(cover.Shield, cover.loadingImage.Holding(cover.bgImage), cover.bgMask);
    }

    /// <summary>
    /// Nine rows of five columns, of which the cells with an even sum stay: 23 blossoms in a
    /// checkerboard. An odd negative sum leaves -1, so comparing with 0 works on both sides of the
    /// centre.
    /// </summary>
    private static IEnumerable<Image> Wallpaper() =>
        from row in Enumerable.Range(-4, 9)
        from column in Enumerable.Range(-2, 5)
        where (row + column) % 2 == 0
        select new Image { Sprite = Skin.Spotlight, Alpha = 0.16f }
            .Sized(70)
            .At(column * 125, row * 125)
            .Turned(row * 20);

    /// <summary>Shows that the game is alive during a long wait.</summary>
    private sealed class Breathing : Component
    {
        private const float DegreesPerSecond = 220;

        /// <summary>
        /// The scale swings between 0.93 and 1.07, once in 360 / 220 or about 1.6 seconds. The
        /// angle comes straight from the clock, so a long frame does not put the rhythm out.
        /// </summary>
        protected override void OnUpdate() =>
            Object.LocalScale = new(1 + 0.07f * Maths.Sin(Time.RealNow * DegreesPerSecond));
    }
}
