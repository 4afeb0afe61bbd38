namespace Velmora.Engine;

/// <summary>Anything that cameras draw. Whatever it is, it hands the window's renderer a plain mesh.</summary>
public abstract class Renderer : Component
{
    /// <summary>What it looks like.</summary>
    public required Material Material { get; set; }

    /// <summary>Further materials drawn over the same triangles, in order.</summary>
    public List<Material> Overlays { get; } = [];

    /// <summary>Whether it is drawn into the sun's shadow map.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Whether the sun's shadow map darkens it.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Whether a screen canvas draws it, unlit and in its place in the tree. Cameras then leave it out.</summary>
    public bool IsInInterface => Object.Canvas is { IsInWorld: false };

    /// <summary>A box round it in the world, cheap to ask for. It may be generous.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Takes the points of its mesh to the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Object.LocalToWorld;

    /// <summary>The mesh as it is now, or none. Asked for only when it is in view, so costly work belongs here.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    /// <summary>The mesh that casts its shadow, which may be a lighter one.</summary>
    public virtual Mesh? ShadowMeshFor(Camera camera) => MeshFor(camera);

    /// <inheritdoc />
    protected internal override void OnEnabled() => Roster<Renderer>.All.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<Renderer>.All.Remove(this);
}
