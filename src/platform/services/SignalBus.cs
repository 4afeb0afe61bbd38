namespace Velmora.Platform;

/// <summary>Carries signals between services that do not know each other. A signal's type is declared first.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> listeners = [];

    /// <summary>Allows signals of a type. Declaring one again changes nothing.</summary>
    public void Declare<T>() => listeners.TryAdd(typeof(T), null);

    /// <summary>Adds a listener, once more if it is there already.</summary>
    public void Subscribe<T>(Action<T> listener) => listeners[typeof(T)] = ListenersOf<T>() + listener;

    /// <summary>Removes a listener once.</summary>
    public void Unsubscribe<T>(Action<T> listener) => listeners[typeof(T)] = ListenersOf<T>() - listener;

    /// <summary>Calls the listeners of a signal's type.</summary>
    public void Fire<T>(T signal) => ListenersOf<T>()?.Invoke(signal);

    private Action<T>? ListenersOf<T>() =>
        listeners.TryGetValue(typeof(T), out var known)
            ? (Action<T>?)known
            : throw new InvalidOperationException($"The signal {typeof(T).Name} was not declared.");
}
