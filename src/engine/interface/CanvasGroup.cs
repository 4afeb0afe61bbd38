namespace Velmora.Engine;

/// <summary>Fades or disarms everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>The opacity, multiplied into everything below. A group that cannot be seen can still be touched.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below respond. They stop the pointer either way.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether anything below stops the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;
}
