namespace Velmora.Engine;

/// <summary>Where a gesture is in its life.</summary>
public enum GestureState
{
    Possible,
    Began,
    Executing,
    Ended,
}

/// <summary>Recognises a movement of the pointer while it runs, wherever on the screen that is. Gestures never exclude each other.</summary>
public abstract class Gesture<TSelf> : Component
    where TSelf : Gesture<TSelf>
{
    /// <summary>Raised when it begins, in every tick in which it goes on, and when it ends.</summary>
    public event Action<TSelf>? Updated;

    /// <summary>Where it is in its life.</summary>
    public GestureState State { get; private set; }

    /// <summary>The pixel that it is at.</summary>
    public Vector2 Focus { get; protected set; }

    /// <summary>Gestures are recognised before the rules that read them are updated.</summary>
    public override int ExecutionOrder => -1000;

    /// <summary>Whether it has begun and not yet ended.</summary>
    protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    /// <summary>Forgets the gesture under way, telling nobody.</summary>
    public virtual void Reset() => State = GestureState.Possible;

    /// <inheritdoc />
    protected internal override void OnDisabled() => Reset();

    /// <summary>Moves to a state and tells the listeners.</summary>
    protected void Report(GestureState state)
    {
        State = state;
        Updated?.Invoke((TSelf)this);
    }
}
