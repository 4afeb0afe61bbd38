/*
 * Counts ticks and sums game time from them. A change of Scale acts from the next Advance on, and
 * RealNow ignores it.
 */
namespace Velmora.Engine;

internal sealed class GameClock
{
    public long Tick { get; private set; }
    public double Now { get; private set; }
    public double RealNow => (double)Tick / Time.TicksPerSecond;
    public float Delta { get; private set; } = Time.RealDelta;
    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Tick++;
        Delta = Time.RealDelta * Scale;
        Now += (double)Scale / Time.TicksPerSecond;
    }
}
