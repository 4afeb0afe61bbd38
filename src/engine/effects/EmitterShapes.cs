namespace Velmora.Engine;

/// <summary>Draws where a particle starts and which way it flies, in its emitter's space.</summary>
public delegate (Vector3 Position, Vector3 Direction) EmitterShape(RandomGenerator random);

/// <summary>The usual places for particles to come from.</summary>
public static class EmitterShapes
{
    /// <summary>Inside a ball, flying outwards.</summary>
    public static EmitterShape Ball(float radius) =>
        random =>
        {
            var direction = random.Direction();
            return (direction * radius * MathF.Cbrt(random.Value()), direction);
        };

    /// <summary>On a level disc, flying upwards and fanning out by up to an angle.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        random =>
        {
            var point = random.InDisc();
            var outwards = new Vector3(point.X, 0, point.Y);
            float lean = degrees * point.Length();
            return (outwards * radius, Vector3.Up * Maths.Cos(lean) + outwards.Normalized() * Maths.Sin(lean));
        };

    /// <summary>Inside a box, flying upwards.</summary>
    public static EmitterShape Box(Vector3 size) =>
        random =>
            ((new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f)) * size, Vector3.Up);

    /// <summary>Evenly over a mesh, however finely its parts are modelled, flying along its normals.</summary>
    public static EmitterShape Surface(Mesh mesh)
    {
        var areaUpTo = new float[mesh.TriangleCount];
        float area = 0;
        for (int triangle = 0; triangle < areaUpTo.Length; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            areaUpTo[triangle] = area += Vector3.Cross(b - a, c - a).Length();
        }
        return random =>
        {
            int found = Array.BinarySearch(areaUpTo, random.Value() * area);
            int vertex = mesh.Indices[3 * (found < 0 ? ~found : found) + random.Range(0, 3)];
            return (mesh.Positions[vertex], mesh.Normals?[vertex] ?? Vector3.Up);
        };
    }
}
