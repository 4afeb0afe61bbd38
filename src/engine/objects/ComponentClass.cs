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

    public static ComponentClass Of(Component component) => Of(component.GetType());

    /// <summary>
    /// Looking a class over takes tens of kilobytes of reflection, so it is done where scenes and templates are built,
    /// on their threads, rather than in the tick that first creates a component of the class.
    /// </summary>
    public static ComponentClass Of(Type type) => Known.GetOrAdd(type, static type => new ComponentClass(type));
}
