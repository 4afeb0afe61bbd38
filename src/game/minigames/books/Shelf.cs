namespace Minigame.BookSorting;

/// <summary>A row of slots, which is in order when it is empty or full of one colour.</summary>
public sealed class Shelf : Component
{
    public const int Width = 4;

    private const float RippleSeconds = 0.03f;

    private bool isComplete;

    public required IReadOnlyList<Slot> slots { get; init; }
    public required ParticleEmitter particle { get; init; }

    /// <summary>Says whether it is in order, and celebrates if it has just been filled.</summary>
    public bool IsComplete()
    {
        int? colour = slots[0].assignedBook?.colorIndex;
        if (slots.Any(slot => slot.assignedBook?.colorIndex != colour))
            return isComplete = false;
        if (colour is not null)
            PlayParticle();
        return true;
    }

    private void PlayParticle()
    {
        if (isComplete)
            return;
        isComplete = true;
        StartRoutine(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        foreach (var slot in slots)
        {
            slot.slotParticle.Play();
            yield return Wait.Seconds(RippleSeconds);
        }
        SoundService.Play(SoundType.TowelSorting.ShelfComplete);
        particle.Play();
    }
}
