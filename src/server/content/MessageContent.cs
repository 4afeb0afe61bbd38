/*
 * Models messages as they stand in the content files and decides who gets them and when. IsFor
 * joins the list of players with Schedule.Includes, and Survey searches what ElementsOf lets
 * through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Server;

[JsonConverter(typeof(JsonStringEnumConverter<ElementType>))]
internal enum ElementType
{
    Link,
    Text,
    Reward,
    Asset,
    Survey,
    Custom,
}

/// <summary>A message as its author wrote it. With no list of players it is for everyone.</summary>
internal sealed record MessageContent(
    string Id,
    string Name = "",
    string[]? To = null,
    Schedule? Schedule = null,
    DateTimeOffset CreationTime = default
)
{
    public ElementContent[] ContentElements { get; init; } = [];
    public Dictionary<string, string> Properties { get; init; } = [];

    /// <summary>
    /// An empty list differs from none: null reaches everyone, an empty one nobody.
    /// </summary>
    public bool IsFor(string player, DateTimeOffset now) =>
        (To?.Contains(player) ?? true) && (Schedule?.Includes(now) ?? true);

    public IEnumerable<ElementContent> ElementsOf(ElementType type) =>
        ContentElements.Where(element => element.Type == type);

    /// <summary>
    /// The first survey of that name wins, and a missing one is thrown as a refusal, so callers
    /// need no null check.
    /// </summary>
    public ElementContent Survey(string name) =>
        ElementsOf(ElementType.Survey).FirstOrDefault(survey => survey.Name == name)
        ?? throw Refusal.NotFound("survey");
}

internal sealed record ElementContent(string Name, ElementType Type, string TypeDefinitionName = "")
{
    public Dictionary<string, JsonElement> Properties { get; init; } = [];
}

internal sealed record Schedule(DateTimeOffset? Start = null, DateTimeOffset? End = null)
{
    /// <summary>
    /// The start counts and the end does not: a message that ends at 12:00 is gone at 12:00.
    /// </summary>
    public bool Includes(DateTimeOffset now) => (Start is null || now >= Start) && (End is null || now < End);
}
