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

    public SkinnedMesh Source => source;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh Update(Armature? armature, Dictionary<string, float> shapeWeights, int shapesVersion)
    {
        armature?.Refresh();
        var wanted = (armature?.Version ?? 0, shapesVersion);
        if (version == wanted)
            return posed;
        version = wanted;

        // Bones alone bend straight from the modelled mesh; blend shapes are laid on a copy first.
        var (positions, normals) = (source.Mesh.Positions, source.Mesh.Normals!);
        for (int i = 0; i < source.Shapes.Count; i++)
        {
            float share = shapeWeights.GetValueOrDefault(source.Shapes[i].Name) / SkinnedRenderer.FullWeight;
            if (share == 0)
                continue;
            if (positions != posed.Positions)
            {
                positions.CopyTo(posed.Positions, 0);
                normals.CopyTo(posed.Normals!, 0);
                (positions, normals) = (posed.Positions, posed.Normals!);
            }
            BlendTowards(source.Shapes[i].Form, share);
        }
        // Where the copy still holds the last pose, how far it moves lets rays keep their boxes for a while.
        bool isLastPose = positions != posed.Positions;
        var furthest = Vector3.Zero;
        int bent = 0;
        if (armature is not null && source.Influences is { } influences)
        {
            var moves = armature.Moves;
            for (; bent < influences.Length; bent++)
            {
                var (position, normal) = Bent(positions[bent], normals[bent], influences[bent], moves);
                furthest = Vector3.MaxNative(furthest, Vector3.Abs(position - posed.Positions[bent]));
                (posed.Positions[bent], posed.Normals![bent]) = (position, normal);
            }
        }
        if (isLastPose)
        {
            for (int i = bent; i < positions.Length; i++)
                furthest = Vector3.MaxNative(furthest, Vector3.Abs(positions[i] - posed.Positions[i]));
            positions.AsSpan(bent).CopyTo(posed.Positions.AsSpan(bent));
            normals.AsSpan(bent).CopyTo(posed.Normals.AsSpan(bent));
        }
        posed.MarkMoved(isLastPose ? MathF.Max(furthest.X, MathF.Max(furthest.Y, furthest.Z)) : float.PositiveInfinity);
        return posed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector3 Position, Vector3 Normal) Bent(
        Vector3 position,
        Vector3 normal,
        in Influences influences,
        BoneMove[] moves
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

    private static Vector3 Turned(Vector3 vector, Vector3 axis, float w) =>
        vector + 2 * Vector3.Cross(axis, Vector3.Cross(axis, vector) + vector * w);

    private void BlendTowards(Mesh form, float share)
    {
        for (int i = 0; i < posed.Positions.Length; i++)
        {
            posed.Positions[i] += (form.Positions[i] - source.Mesh.Positions[i]) * share;
            if (form.Normals is not null)
                posed.Normals![i] = Vector3.Normalize(
                    posed.Normals[i] + (form.Normals[i] - source.Mesh.Normals![i]) * share
                );
        }
    }
}
