/*
 * Fires a trigger and a random idle number at the animator in an endless routine, with a pause
 * after each idle. Graph builds the matching states, which leave the stand on that trigger and
 * number and return to it afterwards. Both sides use the same key properties, so the names cannot
 * drift apart.
 */
namespace KivoGames;

/// <summary>Has the character on its object fidget now and then.</summary>
public sealed class CharacterRandomIdleAnimation : Component
{
    /// <summary>
    /// Bounds the random number and has to fit the clips in Motions.Idles: a number without a clip
    /// matches no transition, and the character just stands.
    /// </summary>
    private const int IdleCount = 3;

    public string idleAnimationKey { get; init; } = "IdleTrigger";
    public string idleAnimationIDKey { get; init; } = "IdleAnimationID";
    public string dancingAnimationKey { get; init; } = "IsDancing";

    private Animator animator => field ??= Object.Get<Animator>();

    /// <summary>A graph that answers to this component: standing, with one round of an idle at each trigger.</summary>
    public AnimatorGraph Graph()
    {
        var stand = new AnimatorState("Stand", Motions.Stand);
        var graph = new AnimatorGraph(stand);
        foreach (var (id, clip) in Motions.Idles.Index())
        {
            var idle = new AnimatorState($"Idle {id}", clip);
            // The number is compared first, so only the idle that matches it goes on to take the
            // trigger.
            graph
                .From(stand, idle, a => a.GetInt(idleAnimationIDKey) == id && a.Take(idleAnimationKey))
                .After(idle, stand);
        }
        return graph;
    }

    protected override void OnCreated()
    {
        animator.Set(dancingAnimationKey, false);
        StartRoutine(CRPlayIdleAnimation());
    }

    private IEnumerator<Wait> CRPlayIdleAnimation()
    {
        while (true)
        {
            // The random start keeps characters that are created together from fidgeting in step.
            yield return Wait.Seconds(World.Random.Range(0, 0.5f));
            animator.Trigger(idleAnimationKey);
            animator.Set(idleAnimationIDKey, World.Random.Range(0, IdleCount));
            // The animator gets the rest of the frame to enter the idle before its state's length
            // is read. The pause of 5 to 15 seconds then counts from the end of that length.
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(animator.StateSeconds);
            yield return Wait.Seconds(World.Random.Range(5f, 15f));
        }
    }
}
