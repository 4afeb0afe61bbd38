namespace KivoGames.Meta;

/// <summary>Words for arranging props on a floor.</summary>
internal static class Staging
{
    public static SceneObject Group(params IEnumerable<SceneObject> props)
    {
        var group = new SceneObject();
        foreach (var prop in props)
            group.Add(prop);
        return group;
    }

    /// <summary>Stands a prop at a point of the floor. At heading 0 it faces the camera's side, -z.</summary>
    public static SceneObject Stood(
        this SceneObject prop,
        float x = 0,
        float z = 0,
        float heading = 0,
        float y = 0,
        float scale = 1
    )
    {
        (prop.LocalPosition, prop.LocalEuler, prop.LocalScale) = (new(x, y, z), new(0, heading, 0), new(scale));
        return prop;
    }

    public static SceneObject Stood(
        this Shape shape,
        float x = 0,
        float z = 0,
        float heading = 0,
        float y = 0,
        float scale = 1
    ) => shape.ToProp().Stood(x, z, heading, y, scale);

    /// <summary>A level rectangle of two triangles, for a floor whose shade is laid over it.</summary>
    public static Shape Flat(float width, float depth) =>
        Shapes.Sheet(1, 1, (u, v) => new((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>A box with no more triangles than a small one, however large it is.</summary>
    public static Shape Block(float width, float height, float depth, float rounding = 0.01f)
    {
        const float Largest = 0.5f;
        var size = new Vector3(width, height, depth);
        var small = Vector3.Min(size, new(Largest));
        return Shapes.Box(small.X, small.Y, small.Z, rounding).Transformed(Matrix4x4.CreateScale(size / small));
    }

    /// <summary>A wall along x with a white coping.</summary>
    public static Shape Parapet(float length, float height, Color color, float thickness = 0.12f) =>
        Block(length, height, thickness, 0.002f).Painted(color)
        + Block(length + 0.04f, 0.07f, thickness + 0.06f, 0.005f).Up(height - 0.03f).Painted(Palette.Ivory);

    public static Color Paler(this Color color, float share = 0.45f) => Color.Lerp(color, Palette.Ivory, share);
}
