using System.Text.Json;

namespace Velmora.Server;

/// <summary>Points at a message, and perhaps at one of its elements.</summary>
internal sealed record MessageReference(string MessageId, string? FeedId = null, string Element = "")
{
    public static MessageReference FromSubject(string subject) =>
        JsonSerializer.Deserialize<MessageReference>(subject, Json.Options)!;

    /// <summary>The reference as the subject of a token.</summary>
    public string ToSubject() => JsonSerializer.Serialize(this, Json.Options);
}
