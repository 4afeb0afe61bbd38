namespace Minigame.StuffOrganizing;

/// <summary>Something out of order, which a tap puts right. It counts once, for the manager above it.</summary>
public abstract class BaseStuff : Component
{
    private bool isHapticWorked;

    /// <summary>Raised when it has been put right.</summary>
    public event Action? Fixed;

    public required MinigamesSettings minigamesSettings { get; init; }
    public required ParticleEmitter particle { get; init; }
    public bool isDone { get; private set; }
    public virtual bool TakesTaps => true;

    protected TidyingManager Manager => field ??= Object.FindAbove<TidyingManager>()!;
    protected virtual StuffOrganizingSounds? OpeningSound => StuffOrganizingSounds.Tap;
    protected virtual StuffOrganizingSounds? ClosingSound => StuffOrganizingSounds.Place;

    public void FixStuff()
    {
        if (!isHapticWorked)
        {
            isHapticWorked = true;
            Play(OpeningSound);
            Haptics.Play(HapticPreset.LightImpact);
        }
        Fix();
    }

    /// <summary>Starts the motion that ends in <see cref="Finish"/>.</summary>
    protected abstract void Fix();

    protected void Finish()
    {
        if (isDone)
            return;
        isDone = true;
        Play(ClosingSound);
        particle.Emit(1);
        Manager.CountFix();
        Fixed?.Invoke();
    }

    private static void Play(StuffOrganizingSounds? sound)
    {
        if (sound is { } type)
            StuffOrganizingSoundManager.PlaySound(type);
    }
}
