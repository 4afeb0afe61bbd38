namespace Velmora.Engine;

/// <summary>Looks for components and objects in a tree. Searches go depth first and include their start.</summary>
public static class Searches
{
    /// <summary>The object's first component of a type, or none.</summary>
    public static T? Find<T>(this SceneObject subject)
        where T : class
    {
        for (int i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is T found)
                return found;
        }
        return null;
    }

    /// <summary>The object's first component of a type, which it must have.</summary>
    public static T Get<T>(this SceneObject subject)
        where T : class =>
        subject.Find<T>() ?? throw new InvalidOperationException($"{subject} has no {typeof(T).Name}.");

    /// <summary>All of the object's components of a type.</summary>
    public static List<T> FindAll<T>(this SceneObject subject) => [.. subject.Components.OfType<T>()];

    /// <summary>The first component of a type on the object or below it, or none.</summary>
    public static T? FindBelow<T>(this SceneObject subject, bool includeInactive = false)
        where T : class
    {
        var found = subject.Find<T>();
        for (int i = 0; found is null && i < subject.Children.Count; i++)
        {
            if (includeInactive || subject.Children[i].Active)
                found = subject.Children[i].FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All components of a type on the object and below it.</summary>
    public static List<T> FindAllBelow<T>(this SceneObject subject, bool includeInactive = false)
    {
        List<T> found = [];
        subject.CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Adds all components of a type on the object and below it to a list.</summary>
    public static void CollectBelow<T>(this SceneObject subject, List<T> found, bool includeInactive = false)
    {
        for (int i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is T match)
                found.Add(match);
        }
        for (int i = 0; i < subject.Children.Count; i++)
        {
            if (includeInactive || subject.Children[i].Active)
                subject.Children[i].CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The nearest component of a type on the object or above it, or none.</summary>
    public static T? FindAbove<T>(this SceneObject subject)
        where T : class => subject.Find<T>() ?? subject.Parent?.FindAbove<T>();

    /// <summary>The object and everything below it, active or not.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject subject) =>
        subject.Children.SelectMany(Tree).Prepend(subject);

    /// <summary>The first object of a name at or below this one, active or not, or none.</summary>
    public static SceneObject? FindNamed(this SceneObject subject, string name)
    {
        var found = subject.Name == name ? subject : null;
        for (int i = 0; found is null && i < subject.Children.Count; i++)
            found = subject.Children[i].FindNamed(name);
        return found;
    }

    /// <summary>A named point or piece that a prop or a figure promises to have.</summary>
    public static SceneObject Landmark(this SceneObject subject, string name) =>
        subject.FindNamed(name) ?? throw new InvalidOperationException($"{subject} has no landmark \"{name}\".");

    /// <summary>Whether the object is another one or hangs somewhere below it.</summary>
    public static bool IsWithin(this SceneObject subject, SceneObject ancestor) =>
        subject == ancestor || (subject.Parent?.IsWithin(ancestor) ?? false);
}
