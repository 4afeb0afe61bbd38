namespace Velmora.Engine;

/// <summary>A line that its object leaves behind. It starts at the oldest point and ends at the object.</summary>
public sealed class Trail : LineRenderer
{
    /// <summary>For how many ticks a point stays.</summary>
    public int LengthInTicks { get; init; } = 18;

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Points.Clear();
    }

    /// <inheritdoc />
    protected internal override void OnEffects()
    {
        if (Points.Count >= LengthInTicks)
            Points.RemoveAt(0);
        Points.Add(Object.Position);
    }
}
