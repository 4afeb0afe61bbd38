/*
 * Photographs the standing, idle and working clips through the inherited Strip, which stages a new
 * pair for each clip.
 */
namespace Velmora.Playtest;

/// <summary>Strips of standing, waiting and working.</summary>
internal sealed class IdlesSheet : MotionSheet
{
    public override void Shoot(Studio studio)
    {
        Strip(studio, "stand", Motions.Stand);
        foreach (var (number, idle) in Motions.Idles.Index())
            Strip(studio, $"idle {number}:", idle);
        // With four frames, Strip samples the clip at 0.125, 0.375, 0.625 and 0.875 of a round.
        Strip(studio, "work", Motions.Work, turn: 50, frames: 4);
        Strip(studio, "work low", Motions.WorkLow, turn: 60, frames: 3);
    }
}
