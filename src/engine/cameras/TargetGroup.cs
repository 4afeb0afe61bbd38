namespace Velmora.Engine;

/// <summary>Several things for one virtual camera to keep in view.</summary>
public sealed class TargetGroup
{
    /// <summary>What is kept in view.</summary>
    public List<Member> Members { get; init; } = [];

    /// <summary>The share of the picture's width and height that the group may fill.</summary>
    public Vector2 Fill { get; init; } = new(0.85f, 0.7f);

    internal Vector3? ViewpointFor(Quaternion rotation, Lens lens)
    {
        var seen = Bounds.Empty;
        foreach (var member in Members)
        {
            if (member.Weight <= 0 || member.Target.IsDestroyed)
                continue;
            var center = Quaternion.Conjugate(rotation).Rotate(member.Target.Position);
            seen = seen.Including(Bounds.Around(center, new Vector3(2 * member.Radius, 2 * member.Radius, 0)));
        }
        if (seen.IsEmpty)
            return null;

        float height = MathF.Max(seen.Size.Y / Fill.Y, seen.Size.X / Fill.X * Screen.Height / Screen.Width);
        float distance = height / 2 / MathF.Tan(lens.FieldOfView * Maths.ToRadians / 2);
        return rotation.Rotate(seen.Center with { Z = seen.Min.Z - distance });
    }

    /// <summary>One thing in the group, and how much room it needs round it.</summary>
    public sealed record Member(SceneObject Target, float Radius)
    {
        /// <summary>At 0 it is left out.</summary>
        public float Weight { get; set; } = 1;
    }
}
