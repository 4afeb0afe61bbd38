namespace Velmora.Art;

/// <summary>
/// A solid given by the distance from any point to its surface, negative inside. It may underestimate, and is
/// asked from many threads at once.
/// </summary>
public delegate float Field(Vector3 point);
