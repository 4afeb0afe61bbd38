namespace Velmora.Platform;

/// <summary>An installer that a scene or a template carries, with the values that it was prepared with.</summary>
public abstract class SceneInstaller : Component, IInstaller
{
    /// <inheritdoc />
    public abstract void RegisterServices(ServiceContainer container);
}

/// <summary>A container that lives, ticks and ends with a scene object.</summary>
public sealed class SceneScope : Component
{
    /// <summary>Whether it runs by itself when it is created.</summary>
    public bool AutoRun { get; set; } = true;

    /// <summary>What fills the container, in order.</summary>
    public List<SceneInstaller> Installers { get; set; } = [];

    /// <summary>The container; none until the scope has run.</summary>
    public ServiceContainer? Container { get; private set; }

    /// <inheritdoc />
    public override int ExecutionOrder => int.MinValue + 1;

    /// <summary>Makes and fills the container, unless that has been done.</summary>
    public ServiceContainer Run(ServiceContainer? parent = null)
    {
        if (Container is not null)
            return Container;
        Container = new ServiceContainer(parent);
        Installers.ForEach(Container.Install);
        return Container;
    }

    protected override void OnCreated()
    {
        if (AutoRun)
            Run();
    }

    protected override void OnUpdate() => Container?.Tick();

    protected override void OnDestroyed() => Container?.Dispose();
}
