namespace KivoGames;

/// <summary>One level of a treatment.</summary>
/// <param name="File">The name of its file, without folder or extension.</param>
/// <param name="Type">What kind of customer comes.</param>
public sealed record TreatmentLevel(string File, CustomerType Type = CustomerType.Regular)
{
    /// <summary>A customer in place of the treatment's.</summary>
    public CustomerTemplate? Customer { get; init; }

    /// <summary>A picture in place of the treatment's.</summary>
    public Func<Sprite>? Picture { get; init; }

    /// <summary>A caption in place of the treatment's.</summary>
    public string? ButtonText { get; init; }

    /// <summary>A text in place of the file's, for a level that is not shipped.</summary>
    public string? Json { get; init; }
}
