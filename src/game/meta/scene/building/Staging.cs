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

    public static Color Paler(this Color color, float share = 0.45f) => Color.Lerp(color, Palette.Ivory, share);
}
