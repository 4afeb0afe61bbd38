namespace Minigame.Sauna;

/// <summary>Sits on the thermometer and says whether it is on show: the sauna heats only then.</summary>
public sealed class SaunaSliderCheck : Component
{
    public bool isEnabled { get; private set; }

    protected override void OnEnabled() => isEnabled = true;

    protected override void OnDisabled()
    {
        isEnabled = false;
        Object.Active = false;
    }
}
