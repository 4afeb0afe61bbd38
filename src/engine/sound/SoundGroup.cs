namespace Velmora.Engine;

/// <summary>A volume control that several sources share, such as all music.</summary>
public sealed class SoundGroup(string name)
{
    /// <summary>What it is called.</summary>
    public string Name => name;

    /// <summary>Scales every source of the group, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
