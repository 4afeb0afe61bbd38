namespace Velmora.Engine;

/// <summary>Another collider that one touches, and a point where they met.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);
