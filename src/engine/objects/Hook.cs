namespace Velmora.Engine;

/// <summary>The hooks that run every tick.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Film,
    Effects,
}
