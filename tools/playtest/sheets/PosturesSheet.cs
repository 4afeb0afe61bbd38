namespace Velmora.Playtest;

/// <summary>Sitting and lying, from above and from the side, where it shows whether they rest on what holds them.</summary>
internal sealed class PosturesSheet : MotionSheet
{
    public override void Shoot(Studio studio)
    {
        var bench = Shapes.Box(1.8f, Postures.SeatHeight, 0.46f).Wooden(Palette.Birch);
        Views(studio, "sit", Motions.Sit, height: 0.7f, bench);
        Views(studio, "cross-legged", Motions.CrossLegged, height: 0.45f);
        Views(studio, "face down", Motions.LieFaceDown, height: 0.1f);
        Views(studio, "on the forearms", Motions.LieOnForearms, height: 0.1f);
        Views(studio, "face up", Motions.LieFaceUp, height: 0.1f);
    }

    private static void Views(Studio studio, string name, Clip clip, float height, Shape? furniture = null)
    {
        Stage(studio, clip, apart: 0.95f, furniture);
        var middle = new Vector3(0, height, 0.05f);
        foreach (var from in new Vector3[] { new(1, 2.6f, 3.6f), new(4.4f, 0.1f, 0.6f), new(-3.6f, 2, -1.6f) })
        {
            studio.Look(middle + from, middle, fieldOfView: 21);
            studio.Capture(name, 600, 380);
        }
    }
}
