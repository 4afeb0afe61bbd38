/*
 * Names four facial expressions, numbered from 0 in the order written.
 */
namespace KivoGames;

public enum FaceState
{
    Angry,
    Smile,
    Sad,
    Relaxed,
}
