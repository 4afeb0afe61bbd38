namespace Velmora.Art;

/// <summary>A value that drifts smoothly between -1 and 1, turning about so many times a second.</summary>
internal sealed class Wander(float hertz, int seed)
{
    private readonly RandomGenerator random = new(seed);
    private float from;
    private float to;
    private float progress = 1;

    /// <summary>The value at the next sample.</summary>
    public float Next()
    {
        progress += hertz / Signal.Rate;
        if (progress >= 1)
            (from, to, progress) = (to, random.Range(-1f, 1f), progress - 1);
        return Maths.Lerp(from, to, Maths.SmoothStep(0, 1, progress));
    }
}
