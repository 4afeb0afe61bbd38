namespace Velmora.Art;

/// <summary>A head of hair while it is being dressed: locks and curls over a cap that hides the scalp.</summary>
internal sealed class Hairdo
{
    private readonly RandomGenerator random = new(7);

    /// <summary>The straight and wavy hair.</summary>
    public List<HairLock> Locks { get; } = [];

    /// <summary>Tight curls, each a ball: its centre and its radius.</summary>
    public List<(Vector3 Centre, float Radius)> Curls { get; } = [];

    /// <summary>How far the hair stands off the top of the skull, for what is worn on it.</summary>
    public float Height { get; set; } = 0.16f;

    /// <summary>Lays locks side by side, blending evenly from the first guide through the others to the last.</summary>
    public void Comb(int count, float width, float tip, params Vector3[][] guides)
    {
        for (int i = 0; i < count; i++)
        {
            float place = i * (guides.Length - 1f) / (count - 1);
            int guide = Math.Min((int)place, guides.Length - 2);
            var points = guides[guide].Zip(guides[guide + 1], (a, b) => Between(a, b, place - guide));
            Locks.Add(new([.. points], width * random.Range(0.9f, 1.12f)) { Tip = tip });
        }
    }

    /// <summary>Twists round locks about a line, as in a bun or a ponytail.</summary>
    /// <param name="count">How many locks.</param>
    /// <param name="width">Half the width of each.</param>
    /// <param name="twist">The degrees that each winds from root to tip.</param>
    /// <param name="spine">The line, and at each of its points how far the locks lie from it.</param>
    public void Twist(int count, float width, float twist, params (Vector3 At, float Spread)[] spine)
    {
        var middle = new HairLock([.. spine.Select(point => point.At)], 0);
        for (int i = 0; i < count; i++)
        {
            var points = new Vector3[spine.Length];
            for (int k = 0; k < points.Length; k++)
            {
                var along = (spine[Math.Min(k + 1, points.Length - 1)].At - spine[Math.Max(k - 1, 0)].At).Normalized();
                var turn = Rotations.About(along, 360f * i / count + twist * k / (points.Length - 1));
                points[k] = spine[k].At + turn.Rotate(Vector3.Right) * spine[k].Spread;
            }
            Locks.Add(new(points, width) { Spine = middle });
        }
    }

    /// <summary>Scatters curls evenly over the scalp.</summary>
    /// <param name="radius">The size of a curl.</param>
    /// <param name="lift">How far a curl stands off the scalp, by azimuth and elevation.</param>
    /// <param name="grows">Whether there are curls at an azimuth and an elevation.</param>
    public void Curl(float radius, Func<float, float, float> lift, Func<float, float, bool> grows)
    {
        const float GoldenAngle = 137.508f;
        int count = (int)(7.5f / (radius * radius));
        for (int i = 0; i < count; i++)
        {
            float azimuth = Maths.DeltaAngle(0, i * GoldenAngle);
            float elevation = MathF.Asin(1 - 2 * (i + 0.5f) / count) * Maths.ToDegrees;
            float aboveHairline = elevation - Skull.Hairline(azimuth);
            if (aboveHairline < radius * 22 || !grows(azimuth, elevation))
                continue;
            var centre = Skull.At(azimuth, elevation, lift(azimuth, elevation) + random.Range(-0.02f, 0.02f));
            Curls.Add((centre, radius * random.Range(0.88f, 1.12f)));
        }
    }

    private static Vector3 Between(Vector3 a, Vector3 b, float t)
    {
        float reach = float.Lerp(Vector3.Distance(a, Skull.Centre), Vector3.Distance(b, Skull.Centre), t);
        return Skull.Centre + (Vector3.Lerp(a, b, t) - Skull.Centre).Normalized() * reach;
    }
}
