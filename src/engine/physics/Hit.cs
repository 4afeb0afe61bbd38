namespace Velmora.Engine;

/// <summary>Where a ray or a cast sphere met a collider. The point lies on the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that was met.</summary>
    public SceneObject Object => Collider.Object;
}
