namespace KivoGames;

/// <summary>Finds what lies under the touch, or under a tool.</summary>
public static class Picking
{
    /// <summary>The main camera's ray through the touch. It means something only while there is one.</summary>
    public static Ray TouchRay => Camera.Main!.RayThrough(InputManager.TouchPos);

    /// <summary>The first collider under the touch. A radius, in metres, forgives a near miss.</summary>
    public static Hit? UnderTouch(LayerMask? layers = null, float radius = 0) =>
        Physics.SphereCast(TouchRay, radius, layers);

    /// <summary>The component on or above the first collider under the touch, if it has one.</summary>
    public static T? UnderTouch<T>(LayerMask? layers = null, float radius = 0)
        where T : Component => UnderTouch(layers, radius)?.Object.FindAbove<T>();

    /// <summary>The collider right under the touch, or failing that the first within a radius of it.</summary>
    public static Hit? AtOrNearTouch(LayerMask layers, float radius) =>
        UnderTouch(layers) ?? UnderTouch(layers, radius);

    /// <summary>Where the touch meets the level plane at a height.</summary>
    public static Vector3? TouchAtHeight(float height) => TouchRay.MeetPlane(new(0, height, 0), Vector3.UnitY);

    /// <summary>The first collider straight below a point.</summary>
    public static Hit? Below(Vector3 point, LayerMask? layers = null) =>
        Physics.Raycast(new(point, -Vector3.UnitY), layers);
}
