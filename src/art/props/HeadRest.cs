namespace Velmora.Art;

/// <summary>What lies at the head end of a couch.</summary>
public enum HeadRest
{
    Pillow,
    Cradle,
    None,
}
