/*
 * Assembles the scene in a single call to Build. Both machines go in switched off, each with its
 * own camera inside, and the level controller receives them as an array.
 */
namespace Minigame.BoobSize;

/// <summary>Puts the laser together: its machines, its sound and its rules.</summary>
internal static class LaserScene
{
    /// <summary>
    /// With the sine in degrees, 360 * 7 * time gives seven wobbles a second, so 14 whole ones fit
    /// the loop of 2 and its ends meet.
    /// </summary>
    private static SoundClip Beam =>
        SoundBakery.Loop(
            "LaserBeam",
            2,
            length =>
                Synth
                    .Tone(length, time => 440 + 35 * Maths.Sin(360 * 7 * time), 1, 0.35f, 0.15f)
                    .Add(Synth.Saw(length, 110).LowPass(700), gain: 0.6f)
                    .Pulse(14, 0.3f)
        );

    public static void Build(Scene scene)
    {
        // The level check bounds machineIndex by Machines.Count, so this array must stay as long
        // as that constant says.
        Machine[] machines = [Machines.Twin(Shot()), Machines.Single(Shot())];
        foreach (var machine in machines)
        {
            scene.Add(machine.Object).Active = false;
            machine.Object.Add(machine.gameCamera.Object);
        }
        scene.Add("Sounds").AddSound("laser", Beam, loop: true);
        scene.AddCameras(gameplay: Shot(), endGame: Shot(distance: 3.45f));
        scene
            .AddLevel(new BoobSizeLevelController { machines = machines })
            .AddMinigame(0, new BoobSizeMinigame(), header: "Let go in the green!")
            .AddStep(new BoobSizeStep());
    }

    /// <summary>From the knees up to the top of the machine.</summary>
    private static VirtualCamera Shot(float distance = 3.3f) =>
        VirtualCamera.Aimed(new(0, 1.65f, -distance), new(0, 1.45f, 0), fieldOfView: 40);
}
