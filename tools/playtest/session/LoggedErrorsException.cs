namespace Velmora.Playtest;

/// <summary>A session has ended with errors in its log.</summary>
public sealed class LoggedErrorsException(IEnumerable<string> errors)
    : Exception("Errors were logged:\n" + string.Join('\n', errors));
