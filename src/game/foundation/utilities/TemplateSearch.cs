namespace KivoGames;

public static class TemplateSearch
{
    /// <summary>The first template declared with exactly T: one of a subclass is no match. With none, logs an error.</summary>
    public static ITemplate<Component>? OfExactly<T>(this IEnumerable<ITemplate<Component>> templates, string missing)
    {
        if (templates.FirstOrDefault(template => template.Class == typeof(T)) is { } found)
            return found;
        Log.Error(missing);
        return null;
    }
}
