namespace Velmora.Playtest;

/// <summary>
/// Plays one treatment. It may read the scene to decide where to touch, but acts only through the pointer. Deriving
/// from this is all it takes for the tests and the verbs to find one.
/// </summary>
public abstract class AutoPlayer
{
    /// <summary>The treatment that it plays.</summary>
    public abstract Treatment Treatment { get; }

    /// <summary>How many seconds of play a level may take before it counts as stuck.</summary>
    public virtual float PatienceSeconds => 180;

    /// <summary>The hand that it plays with.</summary>
    protected Pointer Pointer { get; private set; } = new();

    /// <summary>A new player of every kind.</summary>
    public static IEnumerable<AutoPlayer> All() => Derived.From<AutoPlayer>();

    /// <summary>Whether a level can be lost at all.</summary>
    public virtual bool CanLose(Level level) => false;

    /// <summary>
    /// Plays a step from wherever it stands. The script is broken off when the step ends, and started again if it ends
    /// first.
    /// </summary>
    protected abstract IEnumerable<Act> Win(StepBase step);

    /// <summary>Plays a step badly. For a step that cannot be failed, it wins.</summary>
    protected virtual IEnumerable<Act> Lose(StepBase step) => Win(step);

    /// <summary>Its play of one step, as a single act.</summary>
    public Act Play(Pointer pointer, StepBase step, bool toLose)
    {
        Pointer = pointer;
        return Act.Of(toLose ? Lose(step) : Win(step));
    }
}
