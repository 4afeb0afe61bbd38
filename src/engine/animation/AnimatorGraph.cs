namespace Velmora.Engine;

/// <summary>States and the ways between them. Of the ways that are open, the one added first is taken.</summary>
/// <param name="start">The state that an animator begins in.</param>
public sealed class AnimatorGraph(AnimatorState start)
{
    private const float DefaultFadeSeconds = 0.3f;

    private readonly List<AnimatorState> states = [start];
    private readonly List<Transition> transitions = [];

    /// <summary>The state that an animator begins in.</summary>
    public AnimatorState Start => start;

    /// <summary>Every state.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>A graph that only ever plays one clip.</summary>
    public static AnimatorGraph Of(Clip clip) => new(new AnimatorState("Only", clip));

    /// <summary>Adds states that only <see cref="Animator.Play"/> leads to.</summary>
    public AnimatorGraph With(params ReadOnlySpan<AnimatorState> more)
    {
        foreach (var state in more)
        {
            if (!states.Contains(state))
                states.Add(state);
        }
        return this;
    }

    /// <summary>Goes from one state to another when a condition holds.</summary>
    public AnimatorGraph From(
        AnimatorState from,
        AnimatorState to,
        Func<Animator, bool> when,
        float fade = DefaultFadeSeconds
    )
    {
        transitions.Add(new(from, to, when, fade));
        return With(from, to);
    }

    /// <summary>Goes to a state from any other when a condition holds.</summary>
    public AnimatorGraph FromAny(AnimatorState to, Func<Animator, bool> when, float fade = DefaultFadeSeconds)
    {
        transitions.Add(new(null, to, when, fade));
        return With(to);
    }

    /// <summary>Goes to a state while a flag is set, and back when it is cleared.</summary>
    public AnimatorGraph While(string flag, AnimatorState from, AnimatorState to, float fade = DefaultFadeSeconds) =>
        From(from, to, animator => animator.GetBool(flag), fade)
            .From(to, from, animator => !animator.GetBool(flag), fade);

    /// <summary>Goes on to another state once one has played a round.</summary>
    public AnimatorGraph After(AnimatorState from, AnimatorState to, float fade = DefaultFadeSeconds) =>
        From(from, to, static animator => animator.Rounds >= 1, fade);

    internal Transition? OpenWay(Animator animator, AnimatorState current)
    {
        foreach (var way in transitions)
        {
            if ((way.From is null ? way.To != current : way.From == current) && way.When(animator))
                return way;
        }
        return null;
    }

    internal sealed record Transition(AnimatorState? From, AnimatorState To, Func<Animator, bool> When, float Fade);
}
