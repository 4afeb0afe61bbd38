namespace Velmora.Platform;

/// <summary>One line of the debug panel. Values are read afresh for as long as the line shows.</summary>
public abstract record DebugOption(string Name);

/// <summary>A switch.</summary>
public sealed record DebugToggle(string Name, Func<bool> Get, Action<bool> Set) : DebugOption(Name);

/// <summary>A number that goes up and down by one step or by ten.</summary>
public sealed record DebugNumber(string Name, Func<double> Get, Action<double> Set, double Step = 1)
    : DebugOption(Name);

/// <summary>One of some named values, by its index.</summary>
public sealed record DebugChoice(string Name, IReadOnlyList<string> Values, Func<int> Get, Action<int> Set)
    : DebugOption(Name)
{
    /// <summary>A choice among the members of an enumeration.</summary>
    public static DebugChoice Of<T>(string name, Func<T> get, Action<T> set)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return new(name, Enum.GetNames<T>(), () => Array.IndexOf(members, get()), index => set(members[index]));
    }
}

/// <summary>A text that can only be read.</summary>
public sealed record DebugText(string Name, Func<string> Get) : DebugOption(Name);

/// <summary>Something to do.</summary>
public sealed record DebugButton(string Name, Action Pressed) : DebugOption(Name);
