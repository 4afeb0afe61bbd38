namespace Velmora.Platform;

/// <summary>The picture at the head of a dialog.</summary>
public enum DialogEmblem
{
    Lotus,
    Stars,
    Globe,
}
