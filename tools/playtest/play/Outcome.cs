using System.Text.Json.Serialization;

namespace Velmora.Playtest;

/// <summary>How playing a level ended.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Outcome>))]
public enum Outcome
{
    [JsonStringEnumMemberName("won")]
    Won,

    [JsonStringEnumMemberName("lost")]
    Lost,

    [JsonStringEnumMemberName("stuck")]
    Stuck,
}

/// <summary>One level played through: its number, how it ended, the seconds of play, and the money afterwards.</summary>
public sealed record LevelResult(int Level, string Scene, Outcome Outcome, double Seconds, double Money);
