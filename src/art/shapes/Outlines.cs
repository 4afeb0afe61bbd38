namespace Velmora.Art;

/// <summary>Lines that shapes are drawn along. A closed one runs clockwise, with x to the right and y up.</summary>
public static class Outlines
{
    private const float DegreesPerStep = 32;

    /// <summary>A closed line by its distance from the origin at each angle, in degrees clockwise from +y.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => 360f * i / points).Select(a => Towards(a) * radiusAt(a))];

    /// <summary>An ellipse.</summary>
    public static Vector2[] Oval(float width, float depth, int points = 32) =>
        [.. Polar(points, _ => 0.5f).Select(p => p * new Vector2(width, depth))];

    /// <summary>A rectangle with round corners.</summary>
    public static Vector2[] Rectangle(float width, float depth, float rounding) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            let center = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
                * new Vector2(width / 2 - rounding, depth / 2 - rounding)
            from step in Enumerable.Range(0, 6)
            select center + Towards(90 * corner + 18 * step) * rounding,
        ];

    /// <summary>A doorway with a half circle on top, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [
            new(-width / 2, 0),
            .. Enumerable
                .Range(0, 15)
                .Select(i => new Vector2(0, height - width / 2) + Towards(180f * i / 14 - 90) * width / 2),
            new(width / 2, 0),
        ];

    /// <summary>A flat line with every corner rounded from a distance before it, or from halfway if that is nearer.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float reach, bool isClosed = false) =>
        [.. Rounded([.. corners.Select(p => new Vector3(p, 0))], reach, isClosed).Select(p => p.XY)];

    /// <summary>A line with every corner rounded from a distance before it, or from halfway if that is nearer.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> corners, float reach, bool isClosed = false)
    {
        List<Vector3> line = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            if (!isClosed && (i == 0 || i == corners.Count - 1))
            {
                Add(corner);
                continue;
            }
            var back = ((corners[(i + corners.Count - 1) % corners.Count] - corner) / 2).Limited(reach);
            var ahead = ((corners[(i + 1) % corners.Count] - corner) / 2).Limited(reach);
            int steps = reach > 0 ? (int)MathF.Round((-back).AngleTo(ahead) / DegreesPerStep) : 0;
            for (int step = 0; step <= steps; step++)
            {
                float t = steps == 0 ? 0.5f : (float)step / steps;
                Add(corner + back * (1 - t) * (1 - t) + ahead * t * t);
            }
        }
        if (isClosed && Vector3.Distance(line[0], line[^1]) < 1e-5f)
            line.RemoveAt(line.Count - 1);
        return [.. line];

        void Add(Vector3 point)
        {
            if (line.Count == 0 || Vector3.Distance(line[^1], point) >= 1e-5f)
                line.Add(point);
        }
    }

    /// <summary>A closed line moved outwards by a distance, or inwards by a negative one.</summary>
    public static Vector2[] Grown(IReadOnlyList<Vector2> outline, float by) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var before = (point - outline[(i + outline.Count - 1) % outline.Count]).Normalized();
                    var along = (before + (outline[(i + 1) % outline.Count] - point).Normalized()).Normalized();
                    return point + new Vector2(-along.Y, along.X) * by / MathF.Max(Vector2.Dot(along, before), 0.5f);
                }
            ),
        ];

    /// <summary>A flat point laid level at a height: its y becomes z.</summary>
    public static Vector3 Level(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Triangles that fill a closed line, by cutting off one corner after another.</summary>
    internal static int[] Fill(IReadOnlyList<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        List<int> indices = [];
        while (left.Count > 2)
        {
            int tip = Enumerable.Range(0, left.Count).MinBy(CostOfCutting);
            indices.AddRange(Corner(tip - 1), Corner(tip), Corner(tip + 1));
            left.RemoveAt(tip);
        }
        return [.. indices];

        int Corner(int place) => left[(place + left.Count) % left.Count];

        float CostOfCutting(int tip)
        {
            var (a, b, c) = (outline[Corner(tip - 1)], outline[Corner(tip)], outline[Corner(tip + 1)]);
            bool isFree =
                IsRightOf(a, b, c)
                && !left.Exists(i =>
                    IsRightOf(a, b, outline[i]) && IsRightOf(b, c, outline[i]) && IsRightOf(c, a, outline[i])
                );
            return isFree ? Vector2.Distance(a, c) : float.MaxValue;
        }
    }

    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) < (to.Y - from.Y) * (point.X - from.X);

    private static Vector2 Towards(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));
}
