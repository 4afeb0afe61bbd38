namespace Velmora.Engine;

/// <summary>Questions to the interface as a whole.</summary>
public static class Ui
{
    /// <summary>Whether this tick's touch is on something that stops the pointer. False while there is no touch.</summary>
    public static bool IsPointerOver => World.Local<PointerRouter>().IsOverInterface;

    /// <summary>The front-most object that stops the pointer at a pixel, or none.</summary>
    public static SceneObject? HitTest(Vector2 pixel) => World.Local<HitTester>().Find(pixel);

    /// <summary>Where the main camera shows a point of the scene. That is also the position for an element of a screen canvas.</summary>
    public static Vector2 WorldToScreen(Vector3 point) => Camera.Main?.WorldToScreen(point).XY ?? Screen.Size / 2;
}
