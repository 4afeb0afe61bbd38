namespace Velmora.Engine;

/// <summary>
/// Marks a component's property that cannot be <c>required</c> because it closes a cycle of references.
/// The scene sets it once both ends exist, and the engine reports it if it is still empty at the first hook.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
