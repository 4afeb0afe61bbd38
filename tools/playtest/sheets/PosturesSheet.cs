namespace Velmora.Playtest;

/// <summary>
/// Sitting and lying, from above and from the side, where it shows whether they rest on what holds them, and a strip
/// of each from close by, where it shows the breath.
/// </summary>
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

    private const int FramesAStrip = 6;

    private static void Views(Studio studio, string name, Clip clip, float height, Shape? furniture = null)
    {
        var pair = Stage(studio, clip, apart: 0.95f, furniture);
        var middle = new Vector3(0, height, 0.05f);
        var front = new Vector3(1, 2.6f, 3.6f);
        foreach (var from in new[] { front, new(4.4f, 0.1f, 0.6f), new(-3.6f, 2, -1.6f) })
        {
            studio.Look(middle + from, middle, fieldOfView: 21);
            studio.Capture(name, 600, 380);
        }
        studio.Look(middle + front * 0.55f, middle, fieldOfView: 32);
        for (int frame = 0; frame < FramesAStrip; frame++)
        {
            foreach (var animator in pair)
                animator.Rounds = (frame + 0.5f) / FramesAStrip;
            studio.Tick();
            studio.Capture($"{name} {frame + 1}", 300, 190);
        }
    }
}
