namespace Velmora.Engine;

/// <summary>A key. Letters and digits are their upper-case characters, as in <c>(Key)'O'</c>.</summary>
public enum Key
{
    Escape = 27,
    Space = ' ',
    F1 = 256,
}
