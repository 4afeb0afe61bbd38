using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Poses the named objects at and below its own from a graph of states. It writes them every tick, between the
/// tweens and the late updates, so a late update may add to a bone without the change piling up.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatedRig rig = new();
    private readonly Dictionary<string, float> parameters = [];
    private AnimatorGraph graph = null!;
    private bool isBound;
    private bool hasPosed;
    private bool hasEntered;
    private LocalPose[] pose = [];
    private LocalPose[] outgoingPose = [];
    private AnimatorState? outgoing;
    private float outgoingRounds;
    private float fadeSeconds;
    private float fadedSeconds;

    // What the last tick would have posed, kept while nobody could see it, and whether the pose worked out from it is
    // still to be written to the objects.
    private Pose? due;
    private bool isUnshown;

    /// <summary>What it can do. Another graph starts from its beginning, fading in over the pose as it stands.</summary>
    public required AnimatorGraph Graph
    {
        get => graph;
        set
        {
            (graph, isBound) = (value, false);
            Enter(value.Start, GraphFadeSeconds);
        }
    }

    /// <summary>The seconds in which a new graph takes over.</summary>
    public float GraphFadeSeconds { get; set; } = 0.3f;

    /// <summary>
    /// A box in its object's space that nothing it moves, nor what hangs from that, leaves in any pose; or none, to
    /// pose its objects every tick. Given one, it leaves the pose of each tick for a picture to show if it may see any
    /// of <see cref="DueReach"/>, which suits a figure whose bones nothing but the pictures reads; the states, rounds
    /// and what the clips drive go on every tick either way.
    /// </summary>
    public Bounds? Reach { get; init; }

    /// <summary>Whether the last tick left a pose to be shown.</summary>
    public bool IsPoseDue => due is not null || isUnshown;

    /// <summary>The box in the world that its objects cannot leave, while a pose is left to be shown; otherwise none.</summary>
    public Bounds? DueReach => IsPoseDue ? Reach?.Transformed(Object.LocalToWorld) : null;

    /// <summary>How fast everything plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that it is in or fading into.</summary>
    public AnimatorState State { get; private set; } = null!;

    /// <summary>How many rounds of the state have been played. Set it to scrub.</summary>
    public float Rounds { get; set; }

    /// <summary>The seconds that one round of the state takes.</summary>
    public float StateSeconds => State.SecondsFor(this) / (State.Speed > 0 ? State.Speed : 1);

    /// <summary>Whether the last state is still fading out.</summary>
    public bool IsFading => fadedSeconds < fadeSeconds;

    /// <summary>Whether it has wholly arrived in a state with a tag.</summary>
    public bool IsIn(string tag) => !IsFading && State.Tag == tag;

    /// <summary>A number; 0 until it is set.</summary>
    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>A whole number; 0 until it is set.</summary>
    public int GetInt(string parameter) => (int)GetFloat(parameter);

    /// <summary>A flag; clear until it is set.</summary>
    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>Sets a number.</summary>
    public void Set(string parameter, float value) => parameters[parameter] = value;

    /// <summary>Sets a flag.</summary>
    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Raises a trigger. It stays up until a transition takes it.</summary>
    public void Trigger(string trigger) => Set(trigger, true);

    /// <summary>Lowers a trigger and says whether it was up. In a condition, ask it last.</summary>
    public bool Take(string trigger) => parameters.Remove(trigger, out float value) && value != 0;

    /// <summary>Goes to a state by name, whatever the transitions say.</summary>
    public void Play(string stateName, float fade = 0) =>
        Enter(graph.States.First(state => state.Name == stateName), fade);

    /// <summary>Forgets every parameter and cuts to the start.</summary>
    public void Restart()
    {
        parameters.Clear();
        Enter(graph.Start, 0);
    }

    /// <summary>Takes the transition that is open, if any, and poses the objects now, with no time passing.</summary>
    public void Evaluate()
    {
        Advance(0);
        PoseIfDue();
    }

    /// <summary>Shows the pose that the last tick left to be shown, if any.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PoseIfDue()
    {
        Sample();
        if (isUnshown)
            rig.Show(pose);
        isUnshown = false;
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Animator>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        // What stops moving shows where the last tick left it.
        PoseIfDue();
        Roster<Animator>.All.Remove(this);
    }

    /// <inheritdoc />
    protected internal override void OnAnimate() => Advance(Time.Delta * Speed);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Advance(float seconds)
    {
        if (!isBound)
            Bind();
        if (graph.OpenWay(this, State) is { } way)
            Enter(way.To, way.Fade);
        if (!hasEntered && Object.IsActiveInScene)
        {
            hasEntered = true;
            State.Entered?.Invoke(this);
        }

        Rounds += seconds * State.RoundsPerSecond(this);
        var clips = State.ClipsFor(this);
        var next = new Pose(clips, Rounds);
        if (IsFading)
        {
            fadedSeconds += seconds;
            if (outgoing is not null)
                outgoingRounds += seconds * outgoing.RoundsPerSecond(this);
            next = next with
            {
                Outgoing = outgoing?.ClipsFor(this),
                OutgoingRounds = outgoingRounds,
                Share = Maths.SmoothStep(0, fadeSeconds, fadedSeconds),
            };
        }
        due = next;
        if (Reach is null)
            PoseIfDue();
        clips.Below.Drives?.Invoke(Object, clips.Below.ProgressAt(Rounds));
        hasPosed = true;
    }

    // Works out the pose that is due, if any, to be shown.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sample()
    {
        if (due is not { } now)
            return;
        (due, isUnshown) = (null, true);
        rig.Sample(now.Clips, now.Rounds, pose);
        if (now.Share is not { } share)
            return;
        if (now.Outgoing is { } outgoingClips)
            rig.Sample(outgoingClips, now.OutgoingRounds, outgoingPose);
        for (int slot = 0; slot < pose.Length; slot++)
            pose[slot] = LocalPose.Blend(outgoingPose[slot], pose[slot], share);
    }

    private void Enter(AnimatorState next, float fade)
    {
        // The fade starts from the pose that the last tick worked out, shown or not.
        Sample();
        // A fade that is cut short goes on from the pose as it stands.
        (outgoing, outgoingRounds) = (IsFading ? null : State, Rounds);
        pose.CopyTo(outgoingPose, 0);
        (fadeSeconds, fadedSeconds) = (hasPosed ? fade : 0, 0);
        (State, Rounds, hasEntered) = (next, 0, false);
    }

    private void Bind()
    {
        int known = rig.Count;
        rig.Bind(Object, graph);
        Array.Resize(ref pose, rig.Count);
        Array.Resize(ref outgoingPose, rig.Count);
        for (int slot = known; slot < rig.Count; slot++)
            pose[slot] = outgoingPose[slot] = rig.Current(slot);
        isBound = true;

        // Whatever bends a mesh by these bones first shows the pose that is due.
        if (Reach is null)
            return;
        foreach (var renderer in Object.FindAllBelow<SkinnedRenderer>(includeInactive: true))
        {
            if (renderer.Armature is { } armature)
                armature.PosedBy = this;
        }
    }

    // A tick's pose, to be worked out when it is shown: the clips and rounds of the state, and of the state that it
    // fades from with the share of the new one while it fades.
    private readonly record struct Pose(
        (Clip Below, Clip Above, float Share) Clips,
        float Rounds,
        (Clip Below, Clip Above, float Share)? Outgoing = null,
        float OutgoingRounds = 0,
        float? Share = null
    );
}
