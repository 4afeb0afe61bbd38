/*
 * Tells the analytics calls how a level was started and ended.
 */
namespace KivoGames.Framework;

public enum StartType
{
    First,
    Retry,
    Continue,
}

public enum EndType
{
    Success,
    Fail,
    Quit,
    Skip,
}
