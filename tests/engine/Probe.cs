/*
 * Each hook passes a short name to one method, which writes it to the diary, if there is one, and
 * then runs the action stored under that name.
 */
namespace Velmora.Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary, and can do something in any of them.</summary>
internal sealed class Probe(string name = "", List<string>? diary = null, int order = 0) : Component
{
    /// <summary>
    /// Keyed by the names the hooks pass to Note, such as "late", not by method names; an action
    /// under another key never runs.
    /// </summary>
    public Dictionary<string, Action> In { get; } = [];

    public override int ExecutionOrder => order;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnPause(bool isPaused) => Note("pause");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        // Trim drops the leading space that an empty name would leave.
        diary?.Add($"{name} {hook}".Trim());
        In.GetValueOrDefault(hook)?.Invoke();
    }
}
