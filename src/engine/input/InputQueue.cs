namespace Velmora.Engine;

/// <summary>Where the host puts what the player did. Ticks take it from here, one press or release each.</summary>
public sealed class InputQueue
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> pointer = [];
    private readonly List<Key> queuedKeys = [];
    private Vector2 lastPosition;
    private float queuedWheel;
    private bool isHeld;

    internal InputQueue() { }

    internal Touch? Touch { get; private set; }
    internal Touch? GameTouch { get; private set; }
    internal int Shields { get; set; }
    internal float Wheel { get; private set; }
    internal List<Key> Keys { get; } = [];

    /// <summary>The button went down.</summary>
    public void Press(Vector2 position)
    {
        Cancel();
        isHeld = true;
        Add(TouchPhase.Began, position);
    }

    /// <summary>The pointer moved. It counts only while the button is down.</summary>
    public void Move(Vector2 position)
    {
        if (isHeld)
            Add(TouchPhase.Moved, position);
    }

    /// <summary>The button went up.</summary>
    public void Release(Vector2 position) => End(TouchPhase.Ended, position);

    /// <summary>The window lost the pointer: a touch ends where it is, without a tap.</summary>
    public void Cancel() => End(TouchPhase.Canceled, lastPosition);

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public void Scroll(float notches) => queuedWheel += notches;

    /// <summary>A key went down. Only a developer's run passes it on.</summary>
    public void PressKey(Key key)
    {
        if (World.Current.Options.IsDebug)
            queuedKeys.Add(key);
    }

    internal void Sample()
    {
        (Wheel, queuedWheel) = (Shields > 0 ? 0 : queuedWheel, 0);
        Keys.Clear();
        Keys.AddRange(queuedKeys);
        queuedKeys.Clear();

        if (Touch is { IsOver: false } held)
            Touch = Continue(held.Position);
        else
            Touch = pointer.TryDequeue(out var press) ? new Touch(TouchPhase.Began, press.Position, default) : null;
        GameTouch = TouchForGame();
    }

    /// <summary>The game sees a touch whole or not at all, so one that a shield cuts short is cancelled.</summary>
    private Touch? TouchForGame()
    {
        if (GameTouch is { IsOver: false } held)
            return Shields > 0 ? new Touch(TouchPhase.Canceled, held.Position, default) : Touch;
        return Shields == 0 && Touch is { Phase: TouchPhase.Began } ? Touch : null;
    }

    private Touch Continue(Vector2 from)
    {
        var to = from;
        while (pointer.TryPeek(out var next) && next.Phase == TouchPhase.Moved)
            to = pointer.Dequeue().Position;

        // A move and its release never share a tick, or a quick drag would be over before a rule saw it held.
        if (to != from)
            return new(TouchPhase.Moved, to, to - from);
        return pointer.TryDequeue(out var end)
            ? new(end.Phase, end.Position, end.Position - from)
            : new(TouchPhase.Stationary, from, default);
    }

    private void End(TouchPhase phase, Vector2 position)
    {
        if (isHeld)
            Add(phase, position);
        isHeld = false;
    }

    private void Add(TouchPhase phase, Vector2 position)
    {
        lastPosition = position;
        pointer.Enqueue((phase, position));
    }
}
