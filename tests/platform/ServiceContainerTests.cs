/*
 * Checks the container's lifetimes and its error messages with two small classes: Machine needs a
 * Part and the event list, and writes its own ticks and disposal into that list. The list is bound
 * in a parent container, so resolving Machine also shows that a child falls back on its parent.
 */
namespace Velmora.Platform.Tests;

public sealed class ServiceContainerTests
{
    [Fact]
    public void Shared_services_are_ticked_and_disposed_and_the_others_made_anew()
    {
        List<string> events = [];
        var parent = new ServiceContainer();
        parent.Instance(events);
        var container = new ServiceContainer(parent);
        container.PerRequest<Part>();
        container.Single<Machine>();

        // This tick comes before any Resolve, yet it is recorded, so the container has to make the
        // shared Machine by itself.
        container.Tick();
        var machine = container.Resolve<Machine>();
        Assert.Same(machine, container.Resolve<ITickable>());
        Assert.NotSame(machine.Part, container.Resolve<Part>());
        container.Dispose();
        container.Tick();

        Assert.Equal(["tick", "dispose"], events);
    }

    [Fact]
    public void A_missing_or_circular_binding_is_named()
    {
        var container = new ServiceContainer();
        container.Single<Machine>();
        Assert.Contains("Part", Assert.Throws<InvalidOperationException>(container.Resolve<Machine>).Message);

        // This closes a circle: Machine needs a Part, whose factory asks for Machine again.
        container.Single(services => services.Resolve<Machine>().Part);
        Assert.Contains(
            "Machine depends on itself",
            Assert.Throws<InvalidOperationException>(container.Resolve<Machine>).Message
        );
    }

    private sealed class Part;

    private sealed class Machine(Part part, List<string> events) : ITickable, IDisposable
    {
        public Part Part => part;

        public void Tick() => events.Add("tick");

        public void Dispose() => events.Add("dispose");
    }
}
