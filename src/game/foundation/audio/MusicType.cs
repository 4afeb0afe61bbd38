/*
 * Holds the track names that MusicService compares with each track's own, every constant being its
 * identifier as text.
 */
namespace KivoGames;

/// <summary>Names of the music tracks.</summary>
public static class MusicType
{
    public static class UI
    {
        public const string EndGame = nameof(EndGame);
    }

    public static class MetaScene
    {
        public const string Reception = nameof(Reception);
    }

    public static class Level
    {
        public const string GameMusic = nameof(GameMusic);
    }
}
