using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>A scene object or a component: something that lives in a scene until it is destroyed.</summary>
public interface ISceneMember
{
    /// <summary>The scene it is in, or none while it is being built.</summary>
    Scene? Scene { get; }

    /// <summary>Whether it is gone, and so counts as missing.</summary>
    bool IsDestroyed { get; }
}

/// <summary>Treats a destroyed object or component as a missing one.</summary>
public static class SceneMembers
{
    /// <summary>Whether it exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };

    /// <summary>Itself, or none once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? member)
        where T : class, ISceneMember => member.IsAlive() ? member : null;
}
