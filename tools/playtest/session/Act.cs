namespace Velmora.Playtest;

/// <summary>
/// Something that a player does, and that takes ticks. A script is an iterator of acts; its code runs between ticks.
/// </summary>
public sealed class Act
{
    private readonly IEnumerable<Act>? script;

    private Act(IEnumerable<Act>? script) => this.script = script;

    /// <summary>Lets one tick pass.</summary>
    public static Act NextTick { get; } = new(null);

    /// <summary>A whole script as one act of another.</summary>
    public static Act Of(IEnumerable<Act> script) => new(script);

    /// <summary>Lets real time pass.</summary>
    public static Act Seconds(float seconds) =>
        Of(Enumerable.Repeat(NextTick, (int)MathF.Round(seconds * Time.TicksPerSecond)));

    /// <summary>Lets ticks pass until a condition holds: none if it does already.</summary>
    public static Act Until(Func<bool> condition, float atMostSeconds = float.PositiveInfinity)
    {
        return Of(Waiting());

        IEnumerable<Act> Waiting()
        {
            for (int tick = 0; tick < atMostSeconds * Time.TicksPerSecond && !condition(); tick++)
                yield return NextTick;
        }
    }

    /// <summary>Carries the act out, stopping each time that a tick has to pass.</summary>
    public IEnumerable<Act> Ticks() => script?.SelectMany(act => act.Ticks()) ?? [this];
}
