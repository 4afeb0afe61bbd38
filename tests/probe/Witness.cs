/*
 * Writes one line to standard output for each event it reports, so that a process outside can
 * follow a run. It is a renderer without a mesh, which gives it a place in the drawing where it
 * can hold up each picture.
 */
using Velmora.Platform;

namespace Velmora.Probe;

/// <summary>Prints what reaches the game. The key S slows it to 15 pictures a second, T plays a tone and X crashes it.</summary>
internal sealed class Witness : Renderer
{
    private TimeSpan pictureCost;

    public override Bounds Bounds => Bounds.Around(Vector3.Forward, Vector3.One);

    public override Mesh? MeshFor(Camera camera)
    {
        // The cost is zero until S is pressed, and about 67 ms per call from then on.
        Thread.Sleep(pictureCost);
        return null;
    }

    protected override void OnFirstFrame()
    {
        Device.Current.Links.Activated += link => Say($"link {link}");
        Say($"ready {Device.Current.Links.LaunchAddress}");
    }

    protected override void OnUpdate()
    {
        if (Input.Touch is { Phase: not TouchPhase.Stationary } touch)
            Say($"{touch.Phase} {touch.Position.X:0} {touch.Position.Y:0} {Time.Tick}");
        if (Input.Wheel != 0)
            Say($"wheel {Input.Wheel}");
        if (Input.WasPressed((Key)'S'))
        {
            pictureCost = TimeSpan.FromSeconds(1.0 / 15);
            Say($"slow");
        }
        if (Input.WasPressed((Key)'T'))
            Object.Add(new SoundSource()).PlayOneShot(Art.Foley.Ding);
        // The exception is thrown on a thread of its own, where no handler round the game loop can
        // catch it, so it ends the process.
        if (Input.WasPressed((Key)'X'))
            new Thread(() => throw new InvalidOperationException("A crash on purpose.")).Start();
    }

    protected override void OnPause(bool isPaused) => Say($"{(isPaused ? "paused" : "resumed")} {Time.Tick}");

    protected override void OnQuit() => Say($"quit");

    /// <summary>
    /// Invariant formatting keeps a decimal point in the numbers under any culture.
    /// </summary>
    private static void Say(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}
