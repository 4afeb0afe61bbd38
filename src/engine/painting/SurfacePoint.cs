namespace Velmora.Engine;

/// <summary>What one texel of a paint layer shows: a point of the mesh as it was modelled, and which way it faces.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, int X, int Y);
