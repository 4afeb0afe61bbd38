namespace Velmora.Desktop;

/// <summary>Watches which of the things in a picture stay exactly as they are while the camera stands still.</summary>
internal sealed class StillScenery
{
    // Short pauses in a move are not worth a new backdrop, and neither is a prop that has just been put down.
    private const int PicturesToSettle = 4;
    private const int LeastNewTriangles = 6000;

    private readonly HashSet<Renderer> members = [];
    private Dictionary<Renderer, (Look Look, int Pictures)> seen = [];
    private Dictionary<Renderer, (Look Look, int Pictures)> seenBefore = [];
    private Outlook outlook;

    /// <summary>Whether there is a backdrop in this picture.</summary>
    public bool Exists => members.Count > 0;

    /// <summary>Whether a renderer is in the backdrop, and so is not to be drawn.</summary>
    public bool Holds(Renderer renderer) => members.Contains(renderer);

    /// <summary>Starts on a picture.</summary>
    public void Begin(in View view, Film film)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        var now = new Outlook(
            film,
            view.WorldToClip,
            view.Camera.Background,
            (view.Sun.Towards, view.Sun.Tint, view.Sun.AmbientTint, view.Sun.ShadowBox.HasValue),
            view.Fog is { } fog ? (fog.Color, fog.Start, fog.End) : default
        );
        if (now != outlook)
            seenBefore.Clear();
        outlook = now;
    }

    /// <summary>Notes something that could be part of the backdrop.</summary>
    public void Consider(in DrawOrder.Item item)
    {
        var look = Look.Of(item);
        int pictures =
            seenBefore.TryGetValue(item.Renderer, out var before) && before.Look == look ? before.Pictures : 0;
        seen[item.Renderer] = (look, Math.Min(pictures + 1, PicturesToSettle));
    }

    /// <summary>Chooses the backdrop's members, and says whether it has to be drawn anew.</summary>
    public bool Choose()
    {
        int kept = 0;
        int newTriangles = 0;
        foreach (var (renderer, (look, pictures)) in seen)
        {
            if (pictures < PicturesToSettle)
                continue;
            if (members.Contains(renderer))
                kept++;
            else
                newTriangles += look.Mesh.TriangleCount;
        }
        if (kept == members.Count && newTriangles < LeastNewTriangles)
            return false;

        members.Clear();
        foreach (var (renderer, (_, pictures)) in seen)
        {
            if (pictures == PicturesToSettle)
                members.Add(renderer);
        }
        return Exists;
    }

    private readonly record struct Outlook(
        Film Film,
        Matrix4x4 WorldToClip,
        Color Background,
        (Vector3, Color, Color, bool) Sun,
        (Color, float, float) Fog
    );

    private readonly record struct Look(Mesh Mesh, int Version, Matrix4x4 MeshToWorld, Material Material, int Settings)
    {
        public static Look Of(in DrawOrder.Item item)
        {
            var material = item.Material;
            var settings = new HashCode();
            settings.Add(
                (material.Color, material.Emission, material.Finish, material.Shader, item.Renderer.ReceivesShadows)
            );
            foreach (var value in material.Values.Values)
                settings.Add(value);
            return new(item.Mesh, item.Mesh.ShapeVersion, item.Renderer.MeshToWorld, material, settings.ToHashCode());
        }
    }
}
