/*
 * Builds the room for the fish therapy: floor, window wall, decorated bench and the tank in front
 * of it. Nook puts the props in place, bakes them, and after that adds the seat and the marks for
 * speech and hand. Bench shapes the cushioned bench, with its heights derived from SeatHeight, so
 * that the top of the pad comes out at that height.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FishTherapy;

/// <summary>A cushioned bench under a window, with the tank at its foot. In metres.</summary>
internal static class FishTherapySet
{
    public const float SeatHeight = 0.5f;

    private const float SeatZ = 0.74f;
    private const float WallZ = 1.25f;
    /// <summary>
    /// The pad is 0.07 thick, so the wood ends at 0.43 and the pad on it at 0.5.
    /// </summary>
    private const float Ledge = SeatHeight - 0.07f;

    public static SceneObject Nook()
    {
        var nook = new SceneObject("Nook", new Sun { Towards = new(0.45f, 0.8f, -0.8f) });
        nook.Put(Building.PlankFloor(3.4f, 2.6f, Palette.Birch), 0, 0, 0.1f);
        nook.Put(Decor.RoundRug(Palette.Lavender, 1.5f, 1.2f), 0, -0.008f, 0.08f);
        nook.Put(Building.Wall(3.6f, Palette.Blush, Palette.Ivory, height: 3), 0, 0, WallZ);
        nook.Put(Building.Window(0.85f, 0.95f), 0, 1.02f, WallZ);
        // The back edge of the 0.76 deep top just meets the wall: 0.87 + 0.38 = 1.25.
        nook.Put(Bench(), 0, 0, 0.87f)
            .Bearing(Props.Candles(Palette.Pink), 0.44f, -0.24f)
            .Bearing(Plants.Bamboo(1.2f, Palette.Ivory), 0.66f, 0.12f)
            .Bearing(Towels.Pyramid(Palette.Yellow), -0.47f, -0.2f, heading: -15, scale: 0.85f)
            .Bearing(Plants.Palm(1.1f, Palette.Pink), -0.72f, 0.12f);
        nook.Put(Aquarium.Build(), 0, 0, 0.2f);
        nook.Put(Plants.Lotus(Palette.Pink, 0.055f), -0.25f, 0.01f, -0.24f);
        nook.Put(Props.Candle(0.05f, radius: 0.028f), 0.27f, 0.008f, -0.25f);
        nook.Put(Plants.Leafy(Palette.Ivory), 0.6f, 0, 0.28f, scale: 0.5f);
        nook.Put(Props.Lantern(), -0.52f, 0, 0.36f, heading: 20, scale: 0.7f);
        nook.Baked(new Shading { LowestEye = 0.7f });

        nook.Add("Seat", at: new(0, 0, SeatZ), turn: new(0, 180, 0));
        return nook.Marked("Speech", 0, 0.78f, 0.3f).Marked("Hand", 0.06f, 0.19f, 0);
    }

    private static SceneObject Bench()
    {
        var plinth = Box(3, Ledge - 0.04f, 0.72f).Painted(Palette.Mint).Of(Materials.Tiles(0.085f, 0.06f));
        var top = Box(3, 0.04f, 0.76f).Wooden(Palette.Oak).Up(Ledge - 0.04f);
        var pad = Box(0.62f, SeatHeight - Ledge, 0.56f, 0.03f).At(0, Ledge, -0.09f);
        // Starts 0.02 below the top of the pad and overlaps its rear edge, so that no gap shows
        // between them.
        var backrest = Box(0.62f, 0.46f, 0.13f, 0.06f).At(0, SeatHeight - 0.02f, 0.2f);
        return (plinth + top + (pad + backrest).Cloth(Palette.Teal)).ToProp("Bench").Marked("Top", 0, Ledge, 0);
    }
}
