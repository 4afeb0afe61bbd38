namespace Velmora.Playtest;

/// <summary>Strips of joy and disappointment.</summary>
internal sealed class ReactionsSheet : MotionSheet
{
    public override void Shoot(Studio studio)
    {
        Strip(studio, "dance", Motions.Dance, turn: 0);
        Strip(studio, "cheer", Motions.Cheer, turn: 10);
        Strip(studio, "wave", Motions.Wave, turn: 0);
        Strip(studio, "disappointment", Motions.Disappointment);
    }
}
