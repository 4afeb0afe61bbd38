/*
 * Asks a renderer for its box, changes something the box depends on, and asks again, so that a box
 * remembered from the first time would be caught.
 */
namespace Velmora.Engine.Tests;

public sealed class MeshRendererTests
{
    public static TheoryData<string> Changes => ["parent moved", "own scale", "mesh replaced", "mesh reshaped"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ItsBoxFollowsEveryChangeUnderItAfterItWasAskedFor(string change)
    {
        var parent = new SceneObject("Parent");
        var mesh = Cube();
        var renderer = parent.Add("Box").Add(new MeshRenderer { Material = new(), Mesh = mesh });
        Assert.Equal(new Bounds(new(-1), new(1)), renderer.Bounds);

        switch (change)
        {
            case "parent moved":
                parent.LocalPosition = new(3, 0, 0);
                break;
            case "own scale":
                renderer.Object.LocalScale = new(2);
                break;
            case "mesh replaced":
                renderer.Mesh = Cube();
                // The new mesh is reshaped after it is assigned but before its box is asked for,
                // so it needs no MarkMoved.
                renderer.Mesh.Positions[0] = new(4);
                break;
            default:
                mesh.Positions[0] = new(4);
                // A write into the array goes unseen by the mesh, so it has to be told.
                mesh.MarkMoved();
                break;
        }

        Assert.Equal(renderer.Mesh!.Bounds.Transformed(renderer.Object.LocalToWorld), renderer.Bounds);
        // Guards the check above, which would also pass if the change had no effect.
        Assert.NotEqual(new Bounds(new(-1), new(1)), renderer.Bounds);
    }

    private static Mesh Cube() => new() { Positions = [new(-1), new(1)], Indices = [] };
}
