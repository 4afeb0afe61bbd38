using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Which side of a mask is shown.</summary>
public enum MaskMode
{
    None,
    Inside,
    Outside,
}

/// <summary>A corner of an interface triangle, in the world.</summary>
/// <param name="Position">Where it is; in pixels on a screen canvas.</param>
/// <param name="Uv">Its texture coordinates.</param>
/// <param name="MaskUv">Its coordinates in the mask's texture.</param>
/// <param name="Color">Its premultiplied tint. An alpha of 0 adds light.</param>
/// <param name="Edge">For text, the value in the glyph sheet at which the ink ends.</param>
/// <param name="Greyness">How much of its colour it has lost, from 0 to 1.</param>
public readonly record struct DrawVertex(
    Vector3 Position,
    Vector2 Uv,
    Vector2 MaskUv,
    Vector4 Color,
    float Edge,
    float Greyness
);

/// <summary>What a run of triangles is drawn with. The texture of text holds distances in its alpha; no texture is plain colour.</summary>
public readonly record struct DrawStyle(
    CanvasSpace Space,
    Texture? Texture,
    bool IsText,
    MaskMode MaskMode,
    Texture? MaskTexture
);

/// <summary>A run of indices that can be drawn in one call.</summary>
public record struct DrawBatch(DrawStyle Style, int FirstIndex, int IndexCount);

/// <summary>Everything that the canvases show, as triangles from the back to the front. Refilling it makes no garbage.</summary>
public sealed class DrawList
{
    /// <summary>How steeply the distances in the texture of text change, per unit of its coordinates.</summary>
    public const float TextSlope = GlyphSheet.Side / GlyphSheet.TexelsPerEm / (2 * GlyphSheet.Reach);

    private const float FaintestAlpha = 0.5f / 255;

    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<Canvas> canvases = [];
    private readonly Camera screenCamera = new()
    {
        Lens = new() { IsOrthographic = true, OrthographicSize = Screen.Height / 2 },
    };
    private CanvasSpace space;

    /// <summary>An empty list.</summary>
    public DrawList() =>
        new SceneObject("Interface", screenCamera).LocalPosition = new(Screen.Size / 2, -Screen.Height);

    /// <summary>The corners.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three corners for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The runs to draw, in order.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Refills it from the running world.</summary>
    public void Refill()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Canvas.CollectShown(canvases);
        foreach (var canvas in canvases)
        {
            space = canvas.Space;
            var pen = new Pen();
            for (var above = canvas.Object.Parent; above is not null; above = above.Parent)
                Inherit(above, ref pen);
            AddTree(canvas.Object, pen);
        }
    }

    internal void Use(Texture? texture, bool isText, in Pen pen)
    {
        var style = new DrawStyle(space, texture, isText, pen.MaskMode, pen.MaskTexture);
        if (batches.Count == 0 || batches[^1].Style != style)
            batches.Add(new(style, indices.Count, 0));
    }

    internal int AddVertex(in Pen pen, Vector3 local, Vector2 uv, Color color, float edge = 0, bool addsLight = false)
    {
        var position = Vector3.Transform(local, pen.LocalToWorld);
        var maskUv = pen.MaskMode == MaskMode.None ? default : Vector3.Transform(position, pen.WorldToMask).XY;
        color *= pen.Tint;
        var premultiplied = new Vector4(color.R, color.G, color.B, addsLight ? 0 : 1) * Maths.Clamp01(color.A);
        vertices.Add(new(position, uv, maskUv, premultiplied, edge, pen.Greyness));
        return vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }

    internal void AddQuad(in Pen pen, Rect rect, Rect uv, Color color, float edge = 0)
    {
        int first = AddVertex(pen, new(rect.Min, 0), uv.Min, color, edge);
        AddVertex(pen, new(rect.X, rect.Max.Y, 0), new(uv.X, uv.Max.Y), color, edge);
        AddVertex(pen, new(rect.Max, 0), uv.Max, color, edge);
        AddVertex(pen, new(rect.Max.X, rect.Y, 0), new(uv.Max.X, uv.Y), color, edge);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    private static void Inherit(SceneObject subject, ref Pen pen)
    {
        if (subject.Find<CanvasGroup>() is { Enabled: true } group)
            pen.Tint.A *= Maths.Clamp01(group.Alpha);
        if (subject.Find<Button>() is not { } button)
            return;
        if (button is { IsInteractable: false, GreysOut: true })
            pen.Greyness = 1;
        if (button is { Depth: > 0, PressedScale: not 1 })
        {
            float depth = Maths.SmoothStep(0, 1, button.Depth);
            var middle = subject.ToWorld(new(subject.Box.Rect.Center, 0));
            pen.Squeeze = Matrix4x4.CreateScale(Maths.Lerp(1, button.PressedScale, depth), middle) * pen.Squeeze;
            pen.Tint = pen.Tint.Shaded(1 - 0.08f * depth);
        }
    }

    private static void ApplyMask(Mask mask, ref Pen pen)
    {
        var (rect, sprite) = (mask.Box.Rect, mask.Object.Find<Image>()?.Sprite);
        var bleed = sprite is null ? Vector2.Zero : rect.Size / sprite.Size * sprite.Bleed;
        var maskToLocal =
            Matrix4x4.CreateScale(new Vector3(rect.Size + 2 * bleed, 1))
            * Matrix4x4.CreateTranslation(new(rect.Min - bleed, 0));
        if (!Matrix4x4.Invert(maskToLocal * pen.LocalToWorld, out pen.WorldToMask))
            pen.WorldToMask = new() { M41 = -1 };
        (pen.MaskMode, pen.MaskTexture) = (mask.IsInverted ? MaskMode.Outside : MaskMode.Inside, sprite?.Texture);
    }

    private void AddTree(SceneObject subject, Pen pen)
    {
        Inherit(subject, ref pen);
        if (pen.Tint.A < FaintestAlpha)
            return;
        pen.LocalToWorld = subject.LocalToWorld * pen.Squeeze;
        var mask = subject.Find<Mask>() is { Enabled: true } found ? found : null;
        for (int i = 0; i < subject.Components.Count; i++)
        {
            if (
                subject.Components[i] is Graphic { Enabled: true, Alpha: >= FaintestAlpha } graphic
                && mask is not { ShowsImage: false }
            )
                graphic.Draw(this, pen);
            else if (subject.Components[i] is Renderer { Enabled: true } renderer && space == CanvasSpace.Screen)
                AddMesh(renderer, pen);
        }
        if (mask is not null)
            ApplyMask(mask, ref pen);
        for (int i = 0; i < subject.Children.Count; i++)
        {
            if (subject.Children[i] is { Active: true, OwnCanvas: null } child)
                AddTree(child, pen);
        }
    }

    private void AddMesh(Renderer renderer, Pen pen)
    {
        if (renderer.MeshFor(screenCamera) is not { IndexCount: > 0 } mesh)
            return;
        var material = renderer.Material;
        pen.LocalToWorld = renderer.MeshToWorld * pen.Squeeze;
        pen.Tint *= material.Color;
        Use(material.Texture, isText: false, pen);
        int first = vertices.Count;
        for (int i = 0; i < mesh.VertexCount; i++)
            AddVertex(
                pen,
                mesh.Positions[i],
                mesh.Uvs?[i] ?? default,
                mesh.Colors?[i] ?? Color.White,
                addsLight: material.Blend == Blend.Additive
            );
        for (int i = 0; i < mesh.IndexCount; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }
}
