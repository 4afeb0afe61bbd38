namespace Velmora.Playtest;

/// <summary>Measured times, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);

    public void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);

    /// <summary>The time that a share of the samples, out of a hundred, stay within.</summary>
    public double Percentile(int share) =>
        Count == 0 ? 0 : Math.Round(milliseconds.Order().ElementAt((Count - 1) * share / 100), 3);
}
