using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>One renderer's own copy of a skinned mesh, rewritten in place whenever the pose has changed.</summary>
internal sealed class PosedMesh(SkinnedMesh source)
{
    private readonly Mesh posed = new()
    {
        Positions = [.. source.Mesh.Positions],
        Normals = [.. source.Mesh.Normals!],
        Indices = source.Mesh.Indices,
        Colors = source.Mesh.Colors,
        Shade = source.Mesh.Shade,
        Rest = source.Mesh.Rest ?? source.Mesh.Positions,
        Uvs = source.Mesh.Uvs,
    };
    private (int Pose, int Shapes) version = (-1, -1);
    private (int Shapes, int From) unbentCopied = (-1, 0);

    // Laid out as the renderer is made, which is while its scene is built, away from the game's thread.
    private readonly BlockBend? blocks = source.Blocks;

    // The modelled mesh, or a copy of it with the blend shapes laid on, before the bones bend it. Each renderer has its
    // own, as it has its own posed copy, so that the card's copies of the two are cut into a shadow alike.
    private readonly Mesh modelled = source.Over(source.Mesh.Positions, source.Mesh.Normals!);
    private Mesh? unbent;
    private Mesh? shaped;
    private int shapedVersion = -1;

    public SkinnedMesh Source => source;

    /// <summary>The mesh with its blend shapes laid on, which the bones have still to bend.</summary>
    public Mesh Shaped(Dictionary<string, float> shapeWeights, int shapesVersion)
    {
        if (unbent is not null && shapedVersion == shapesVersion)
            return unbent;
        shapedVersion = shapesVersion;
        unbent = modelled;
        for (int i = 0; i < source.Shapes.Count; i++)
        {
            float share = shapeWeights.GetValueOrDefault(source.Shapes[i].Name) / SkinnedRenderer.FullWeight;
            if (share == 0)
                continue;
            if (unbent != shaped)
            {
                shaped ??= source.Over([.. source.Mesh.Positions], [.. source.Mesh.Normals!]);
                source.Mesh.Positions.CopyTo(shaped.Positions, 0);
                source.Mesh.Normals!.CopyTo(shaped.Normals!, 0);
                unbent = shaped;
            }
            BlendTowards(shaped!, source.Shapes[i].Form, share);
        }
        if (unbent == shaped)
            shaped.MarkMoved();
        return unbent;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh Update(Armature? armature, Dictionary<string, float> shapeWeights, int shapesVersion)
    {
        armature?.Refresh();
        var wanted = (armature?.Version ?? 0, shapesVersion);
        if (version == wanted)
            return posed;
        version = wanted;

        // Blend shapes are laid on first, and bones bend the outcome. How far the copy moves from its last pose lets
        // rays keep their boxes for a while.
        var from = Shaped(shapeWeights, shapesVersion);
        var (positions, normals) = (from.Positions, from.Normals!);
        float furthest = 0;
        int bent = 0;
        if (armature is not null && source.Influences is { } influences)
        {
            var moves = armature.Moves;
            if (blocks is not null)
                (furthest, bent) = (
                    blocks.Bend(positions, normals, moves, posed.Positions, posed.Normals),
                    blocks.Vertices
                );
            var further = Vector3.Zero;
            for (; bent < influences.Length; bent++)
            {
                var (position, normal) = Bent(positions[bent], normals[bent], influences[bent], moves);
                further = Vector3.MaxNative(further, Vector3.Abs(position - posed.Positions[bent]));
                (posed.Positions[bent], posed.Normals![bent]) = (position, normal);
            }
            furthest = MathF.Max(furthest, Longest(further));
        }

        // What no bone moves changes only with the blend shapes, or when the bones come or go.
        if (unbentCopied != (shapesVersion, bent))
        {
            unbentCopied = (shapesVersion, bent);
            var further = Vector3.Zero;
            for (int i = bent; i < positions.Length; i++)
                further = Vector3.MaxNative(further, Vector3.Abs(positions[i] - posed.Positions[i]));
            furthest = MathF.Max(furthest, Longest(further));
            positions.AsSpan(bent).CopyTo(posed.Positions.AsSpan(bent));
            normals.AsSpan(bent).CopyTo(posed.Normals.AsSpan(bent));
        }
        posed.MarkMoved(furthest);
        return posed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector3 Position, Vector3 Normal) Bent(
        Vector3 position,
        Vector3 normal,
        in Influences influences,
        ReadOnlySpan<BoneMove> moves
    )
    {
        ref readonly var first = ref moves[influences.Bone(0)];
        if (influences.Weights.Y == 0)
            return (
                Vector3.Transform(position, first.Matrix),
                Vector3.Normalize(Vector3.TransformNormal(normal, first.Matrix))
            );

        Vector3 straight = default;
        Vector4 turn = default,
            shift = default;
        for (int rank = 0; rank < 4; rank++)
        {
            float weight = influences.Weights[rank];
            if (weight == 0)
                break;
            ref readonly var move = ref moves[influences.Bone(rank)];
            straight += Vector3.Transform(position, move.Matrix) * weight;
            weight = MathF.CopySign(weight, Vector4.Dot(move.Turn, first.Turn));
            turn += move.Turn * weight;
            shift += move.Shift * weight;
        }

        float scale = 1 / turn.Length();
        (turn, shift) = (turn * scale, shift * scale);
        Vector3 axis = turn.AsVector3(),
            slide = shift.AsVector3();
        var round = Turned(position, axis, turn.W) + 2 * (slide * turn.W - axis * shift.W + Vector3.Cross(axis, slide));
        return (Vector3.Lerp(straight, round, influences.Roundness), Turned(normal, axis, turn.W));
    }

    private static float Longest(Vector3 step) => MathF.Max(step.X, MathF.Max(step.Y, step.Z));

    private static Vector3 Turned(Vector3 vector, Vector3 axis, float w) =>
        vector + 2 * Vector3.Cross(axis, Vector3.Cross(axis, vector) + vector * w);

    private void BlendTowards(Mesh into, Mesh form, float share)
    {
        for (int i = 0; i < into.Positions.Length; i++)
        {
            into.Positions[i] += (form.Positions[i] - source.Mesh.Positions[i]) * share;
            if (form.Normals is not null)
                into.Normals![i] = Vector3.Normalize(
                    into.Normals[i] + (form.Normals[i] - source.Mesh.Normals![i]) * share
                );
        }
    }
}
