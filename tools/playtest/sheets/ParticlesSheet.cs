/*
 * Plays each listed emitter alone on a stage and photographs it twice against a plain background.
 * Both moments are derived from the emitter's shortest lifetime, so quick bursts and slow steam
 * are caught at comparable stages.
 */
using Velmora.Art;

namespace Velmora.Playtest;

/// <summary>Every ready emitter, early and late.</summary>
public sealed class ParticlesSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        ParticleEmitter[] emitters =
        [
            Particles.Steam(),
            Particles.Smoke(),
            Particles.Sparkle(),
            Particles.Splash(),
            Particles.Drops(),
            Particles.Bubbles(),
            Particles.Confetti(),
            Particles.Poof(),
            Particles.Hearts(),
            Particles.Stars(),
            Particles.Pulse(),
            Particles.Petals(0.6f),
        ];
        foreach (var emitter in emitters)
        {
            studio.Stage(scene => scene.Add(emitter.Playing().Object));
            studio.Camera.Background = Palette.Oak;
            studio.Look(from: new(0, 0.6f, -2.2f), at: new(0, 0.15f, 0));
            // Time carries on between the shots, which fall at 0.45 and 0.9 of the shortest
            // lifetime: with 2 seconds, at 0.9 and 1.8.
            for (int shot = 0; shot < 2; shot++)
            {
                studio.RunFor(emitter.Lifetime.Min * 0.45f);
                studio.Capture(emitter.Object.Name, 240, 240);
            }
        }
    }
}
