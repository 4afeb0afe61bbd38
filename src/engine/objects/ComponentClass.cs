using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>What a component type overrides and needs, found once so that a tick calls no empty hook.</summary>
internal sealed class ComponentClass
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentClass> Known = [];

    private ComponentClass(Type type)
    {
        Hooks = [.. Enum.GetValues<Hook>().Where(Overrides)];
        Wired = [.. type.GetProperties(Members).Where(property => property.IsDefined(typeof(WiredAttribute)))];

        bool Overrides(Hook hook) =>
            type.GetMethod($"On{hook}", Members, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }

    public Hook[] Hooks { get; }
    public PropertyInfo[] Wired { get; }

    public static ComponentClass Of(Component component) =>
        Known.GetOrAdd(component.GetType(), static type => new ComponentClass(type));
}
