namespace Minigame.Sauna;

/// <summary>The sauna's side of its customer.</summary>
public sealed class SaunaCharacterController : SaunaBase
{
    public Customer customer => field ??= Object.Get<Customer>();

    public void Relax(bool isSad) => saunaAnimationManager.Relax(isSad);
}
