using System.Text.Json;

namespace Velmora.Server;

/// <summary>The dialog's title and text, and the page behind it. Raising the version asks everyone again.</summary>
internal sealed record Terms(int Version, string Title, string Text, string[] Page);

/// <summary>A ban with no end lasts for ever.</summary>
internal sealed record Ban(
    DateTimeOffset? Until = null,
    string ReasonCode = "banned",
    string Message = "This player is banned."
);

internal sealed record Placement(string Title, string Text, string Url, string Button = "Take a look");

internal sealed record CalendarContent(JsonElement[] Events, string CalendarName = "");

internal sealed record FeedContent(MessageContent[] Messages)
{
    public Dictionary<string, string> Properties { get; init; } = [];
}
