/*
 * Shoots four motion strips through the inherited Strip: the wave has strength 60 against 100 for
 * the others, and the disappointment alone sets a mood.
 */
namespace Velmora.Playtest;

/// <summary>Strips of joy and disappointment.</summary>
internal sealed class ReactionsSheet : MotionSheet
{
    public override void Shoot(Studio studio)
    {
        Strip(studio, "dance", Motions.Dance, turn: 0, strength: 100);
        Strip(studio, "cheer", Motions.Cheer, turn: 10, strength: 100);
        Strip(studio, "wave", Motions.Wave, turn: 0, strength: 60);
        Strip(studio, "disappointment", Motions.Disappointment, mood: Expression.Sad, strength: 100);
    }
}
