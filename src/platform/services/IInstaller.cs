namespace Velmora.Platform;

/// <summary>Binds a family of services.</summary>
public interface IInstaller
{
    /// <summary>Adds the bindings to a container.</summary>
    void RegisterServices(ServiceContainer container);
}
