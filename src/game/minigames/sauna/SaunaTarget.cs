namespace Minigame.Sauna;

/// <summary>A temperature that a customer can ask for.</summary>
/// <param name="Fill">The thermometer's fill at the lower edge of its band.</param>
/// <param name="Label">What it is called.</param>
/// <param name="SteamHeight">How high in the world the thermometer shows it.</param>
public sealed record SaunaTarget(float Fill, string Label, float SteamHeight)
{
    /// <summary>How far above its target a band reaches.</summary>
    public const float BandHeight = 0.13f;

    public static IReadOnlyList<SaunaTarget> All { get; } =
    [
        new(0.18f, "30°", 2.293f),
        new(0.31f, "40°", 2.397f),
        new(0.43f, "50°", 2.484f),
        new(0.56f, "60°", 2.621f),
        new(0.69f, "70°", 2.72f),
    ];

    /// <summary>The one that leaves less room above it than the others.</summary>
    public static SaunaTarget Hottest => All[^1];

    public static SaunaTarget? At(float fill) => All.FirstOrDefault(target => target.Fill == fill);
}
