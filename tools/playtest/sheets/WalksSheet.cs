/*
 * Shoots the ordinary walk turned by 90 in 14 frames and again with Strip's defaults, then the sad
 * walk with its mood.
 */
namespace Velmora.Playtest;

/// <summary>Strips of the walks.</summary>
internal sealed class WalksSheet : MotionSheet
{
    public override void Shoot(Studio studio)
    {
        Strip(studio, "walk", Motions.Walk, turn: 90, frames: 14);
        Strip(studio, "from the front", Motions.Walk);
        Strip(studio, "sad walk", Motions.SadWalk, turn: 60, mood: Expression.Sad, strength: 100);
    }
}
