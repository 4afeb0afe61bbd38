using Velmora.Platform;

namespace Velmora.Playtest;

/// <summary>Watches an ad to its end and collects the reward.</summary>
public sealed class AdGuide : Guide
{
    public override bool Interrupts => true;

    public override Act? Next(Pointer pointer) =>
        AdMediator.Current.Showing is { IsWatched: true } ad ? pointer.TryTap(ad.CollectButton) : null;
}
