namespace Velmora.Engine;

/// <summary>While it runs, the pointer and the wheel reach the interface's controls only, and the game reads no touch.</summary>
public sealed class InputShield : Component
{
    /// <inheritdoc />
    protected internal override void OnEnabled() => Input.Queue.Shields++;

    /// <inheritdoc />
    protected internal override void OnDisabled() => Input.Queue.Shields--;
}
