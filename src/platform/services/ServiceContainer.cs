using System.Reflection;

namespace Velmora.Platform;

/// <summary>
/// Makes services and hands them to each other. A binding answers for its class, its base classes and its
/// interfaces, and may be added at any time. What the container lacks it asks of its parent.
/// </summary>
public sealed class ServiceContainer(ServiceContainer? parent = null) : IDisposable
{
    private readonly List<Binding> bindings = [];
    private readonly List<IDisposable> owned = [];
    private readonly List<Binding> ticking = [];

    /// <summary>Binds one shared instance, made on first use by its only constructor.</summary>
    public void Single<T>()
        where T : class => Single(container => container.Create<T>());

    /// <summary>Binds one shared instance, made on first use. The container ticks and disposes it.</summary>
    public void Single<T>(Func<ServiceContainer, T> make)
        where T : class
    {
        var binding = new Binding(typeof(T), make, isShared: true);
        bindings.Add(binding);
        if (typeof(T).IsAssignableTo(typeof(ITickable)))
            ticking.Add(binding);
    }

    /// <summary>Binds a class of which everyone who asks gets a new instance.</summary>
    public void PerRequest<T>()
        where T : class => bindings.Add(new(typeof(T), container => container.Create<T>(), isShared: false));

    /// <summary>Binds an object that belongs to somebody else.</summary>
    public void Instance<T>(T instance)
        where T : class => bindings.Add(new(typeof(T), _ => instance, isShared: false));

    /// <summary>Lets an installer add its bindings.</summary>
    public void Install(IInstaller installer) => installer.RegisterServices(this);

    /// <summary>Whether this container or a parent has a binding for a type.</summary>
    public bool Has<T>() => Find(typeof(T)) is not null || (parent?.Has<T>() ?? false);

    /// <summary>The service of a type, from the first binding that fits.</summary>
    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>Makes an object with its only constructor, resolving every argument.</summary>
    public T Create<T>()
    {
        var constructor = typeof(T).GetConstructors().Single();
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(constructor), null);
    }

    /// <summary>Calls a method, resolving every argument: for components, which are made by their templates.</summary>
    public void Call(Delegate method) =>
        method.Method.Invoke(method.Target, BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(method.Method), null);

    /// <summary>Ticks the shared services that want it, in the order of binding. One's failure is logged.</summary>
    public void Tick()
    {
        for (int i = 0; i < ticking.Count; i++)
        {
            try
            {
                ((ITickable)Get(ticking[i])).Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Disposes the shared services that were made, newest first.</summary>
    public void Dispose()
    {
        ticking.Clear();
        for (int i = owned.Count - 1; i >= 0; i--)
            owned[i].Dispose();
        owned.Clear();
    }

    private object[] ArgumentsOf(MethodBase method) =>
        [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType))];

    private Binding? Find(Type type) => bindings.Find(binding => binding.Type.IsAssignableTo(type));

    private object Resolve(Type type) =>
        type == typeof(ServiceContainer) ? this
        : Find(type) is { } binding ? Get(binding)
        : parent?.Resolve(type) ?? throw new InvalidOperationException($"No service is bound for {type.Name}.");

    private object Get(Binding binding)
    {
        if (binding.Shared is { } known)
            return known;
        if (binding.IsBeingMade)
            throw new InvalidOperationException($"{binding.Type.Name} depends on itself.");
        binding.IsBeingMade = true;
        try
        {
            object made = binding.Make(this);
            if (binding.IsShared)
                binding.Shared = made;
            if (binding.IsShared && made is IDisposable disposable)
                owned.Add(disposable);
            return made;
        }
        finally
        {
            binding.IsBeingMade = false;
        }
    }

    private sealed class Binding(Type type, Func<ServiceContainer, object> make, bool isShared)
    {
        public Type Type => type;
        public Func<ServiceContainer, object> Make => make;
        public bool IsShared => isShared;
        public object? Shared { get; set; }
        public bool IsBeingMade { get; set; }
    }
}
