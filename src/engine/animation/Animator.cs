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
    public void Evaluate() => Advance(0);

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
        rig.Sample(clips, Rounds, pose);
        if (IsFading)
            FadeIn(seconds);
        rig.Show(pose);
        clips.Below.Drives?.Invoke(Object, clips.Below.ProgressAt(Rounds));
        hasPosed = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FadeIn(float seconds)
    {
        fadedSeconds += seconds;
        if (outgoing is not null)
        {
            outgoingRounds += seconds * outgoing.RoundsPerSecond(this);
            rig.Sample(outgoing.ClipsFor(this), outgoingRounds, outgoingPose);
        }
        float share = Maths.SmoothStep(0, fadeSeconds, fadedSeconds);
        for (int slot = 0; slot < pose.Length; slot++)
            pose[slot] = LocalPose.Blend(outgoingPose[slot], pose[slot], share);
    }

    private void Enter(AnimatorState next, float fade)
    {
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
    }
}
