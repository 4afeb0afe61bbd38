namespace Minigame.FaceCare;

/// <summary>Makes a mesh follow another object's movement, turn and scale, while its own object stays where it is.</summary>
public sealed class MeshPeeler : Component
{
    private Mesh model = null!;
    private Mesh faceMesh = null!;

    /// <summary>Where the vertices stood before the mesh began to follow.</summary>
    private Vector3[] initialPos = [];

    public required MeshRenderer meshFilter { get; init; }
    public required SceneObject targetTransform { get; init; }

    // The model may be shared, so it is a copy that moves.
    protected override void OnCreated()
    {
        model = meshFilter.Mesh!;
        initialPos = model.Positions;
        meshFilter.Mesh = faceMesh = model.With(positions: [.. model.Positions], normals: [.. model.Normals!]);
    }

    protected override void OnLateUpdate()
    {
        var move = targetTransform.LocalToWorld * Object.WorldToLocal;
        for (int i = 0; i < initialPos.Length; i++)
        {
            faceMesh.Positions[i] = Vector3.Transform(initialPos[i], move);
            faceMesh.Normals![i] = Vector3.TransformNormal(model.Normals![i], move).Normalized();
        }

        faceMesh.MarkMoved();
    }
}
