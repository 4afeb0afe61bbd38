namespace Velmora.Playtest;

/// <summary>Finds classes by what they derive from, so that adding one needs no entry in a list.</summary>
internal static class Derived
{
    public static IEnumerable<T> From<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
