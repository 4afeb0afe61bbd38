/*
 * Sums the triangles of one picture by object name and returns them as an anonymous object, ready
 * for a JSON report. Of walks the renderer roster once, adds each camera mesh to the drawn or the
 * held count and each shadow mesh to a third, and files them under the name from NameOf. StillOf
 * reads the backdrop by reflection, which decides between drawn and held.
 */
using System.Reflection;

namespace Velmora.Playtest;

/// <summary>
/// Where the triangles of the screen's camera go in one picture, by object: those drawn every picture, those held in
/// the still backdrop and drawn only when it is redrawn, and those that cast into the shadow map.
/// </summary>
internal static class Breakdown
{
    /// <summary>
    /// How many names a path keeps, counted from the root. A mesh at A/B/C/D/E is filed under
    /// A/B/C/D, together with its siblings.
    /// </summary>
    private const int Depth = 4;
    /// <summary>
    /// Cuts only the list of names; the three totals still sum over every entry.
    /// </summary>
    private const int Shown = 60;

    public static object Of(GameWindow window, string scene, int frame)
    {
        if (Camera.Main is not { } camera)
            return new { scene, frame };
        var view = new View(camera, (float)window.ScreenArea.Width / window.ScreenArea.Height);
        var still = StillOf(window.Renderer);
        var shadowBox = view.Sun.ShadowBox;
        Dictionary<string, Count> counts = [];
        foreach (var renderer in Roster<Renderer>.All)
        {
            if (!view.Includes(renderer))
                continue;
            var bounds = renderer.Bounds;
            string name = NameOf(renderer);
            var count = counts.GetValueOrDefault(name);
            if (view.Sees(bounds) && renderer.MeshFor(camera) is { IndexCount: > 0 } mesh)
            {
                // With no backdrop the comparison is null against true, so the triangles count as
                // drawn.
                if (still?.Holds(renderer) == true)
                    count = count with { Held = count.Held + mesh.TriangleCount };
                else
                    count = count with { Drawn = count.Drawn + mesh.TriangleCount };
            }
            // Tested apart from Sees, since an object outside the picture can still cast a shadow
            // into it. One renderer can therefore add to both its camera count and its shadow
            // count.
            if (
                renderer is { CastsShadows: true, Material.Blend: Blend.Opaque }
                && shadowBox is { IsEmpty: false } box
                && bounds.Overlaps(box)
                && renderer.ShadowMeshFor(camera) is { IndexCount: > 0 } caster
            )
                count = count with { Shadow = count.Shadow + caster.TriangleCount };
            // A renderer that adds nothing to a new name leaves no entry of zeros behind.
            if (count != default)
                counts[name] = count;
        }
        return new
        {
            scene,
            frame,
            drawn = counts.Values.Sum(count => count.Drawn),
            held = counts.Values.Sum(count => count.Held),
            shadow = counts.Values.Sum(count => count.Shadow),
            most = counts
                .OrderByDescending(pair => pair.Value.Drawn + pair.Value.Held)
                .Take(Shown)
                .Select(pair => new
                {
                    name = pair.Key,
                    pair.Value.Drawn,
                    pair.Value.Held,
                    pair.Value.Shadow,
                }),
        };
    }

    private static string NameOf(Renderer renderer)
    {
        List<string> names = [];
        for (var subject = renderer.Object; subject is not null; subject = subject.Parent)
            names.Add(subject.Name);
        // The names were gathered from the renderer upward, so without this Take would keep the
        // deepest ones instead of those nearest the root.
        names.Reverse();
        string kind = renderer is MeshRenderer ? "" : $" ({renderer.GetType().Name})";
        return string.Join('/', names.Take(Depth)) + kind;
    }

    // The renderer keeps to itself which things stand in its backdrop; a measuring tool may look.
    private static StillScenery? StillOf(PictureRenderer renderer)
    {
        // The compiler does not check these field names. If the field still were renamed, the
        // result would be null and every held triangle would be counted as drawn.
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var scenePass = typeof(PictureRenderer).GetField("scenePass", Private)?.GetValue(renderer);
        return typeof(ScenePass).GetField("still", Private)?.GetValue(scenePass) as StillScenery;
    }

    private readonly record struct Count(int Drawn, int Held, int Shadow);
}
