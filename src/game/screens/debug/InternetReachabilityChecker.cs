namespace KivoGames;

/// <summary>A badge that tells whether there is a network.</summary>
public sealed class InternetReachabilityChecker : Component
{
    public required Label statusText { get; init; }
    public required Image statusBg { get; init; }

    protected override void OnUpdate() =>
        (statusText.Text, statusBg.Color) = KivoFramework.HasInternetReachability()
            ? ("OK", Color.Hex(0x00FF00))
            : ("!", Color.Hex(0xFF0000));
}
