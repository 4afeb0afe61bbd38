namespace KivoGames.Framework;

public sealed class ValidationResult
{
    /// <summary>The messages, grouped by the name of the type that they are about.</summary>
    public OrderedDictionary<string, List<string>> Errors { get; } = [];

    public bool IsValid => Errors.Count == 0;

    public void AddError(string name, string message)
    {
        Errors.TryAdd(name, []);
        Errors[name].Add(message);
    }

    public override string ToString() =>
        string.Concat(
            Errors.Select(group =>
                $"--{group.Key}\n" + string.Concat(group.Value.Select(message => $"----{message}\n"))
            )
        );
}
