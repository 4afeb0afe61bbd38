/*
 * Wraps Find so that a lookup can stand in a condition: a true result also tells the compiler that
 * the component is not null. The component overload searches its own object.
 */
using System.Diagnostics.CodeAnalysis;

namespace KivoGames;

/// <summary>Component lookups that say whether they found one.</summary>
public static class ComponentExtension
{
    public static bool GetComponent<T>(this SceneObject obj, [NotNullWhen(true)] out T? result)
        where T : class => (result = obj.Find<T>()) is not null;

    public static bool GetComponent<T>(this Component component, [NotNullWhen(true)] out T? result)
        where T : class => component.Object.GetComponent(out result);
}
