namespace KivoGames;

/// <summary>Makes people comfortable on the couch.</summary>
public static class Lying
{
    /// <summary>Face down with a cheek on the pillow, so that the face is seen from +x.</summary>
    public static BodyPose LieOnCheek(this BodyPose pose, Beat beat) =>
        pose.LieFaceDown(beat).Turn(Bone.Neck, -4, 50).Turn(Bone.Head, -2 + beat.Breath, 62 + 1.5f * beat.Wave());

    /// <summary>Makes someone who lies face down start, by a share from 0 to 1, without moving the back.</summary>
    public static BodyPose Flinch(this BodyPose pose, float share) =>
        pose.Toward(share, () => pose.Shrug(12).Look(tilt: -14).Both(side => pose.Hand(side, HandShape.Fist)));

    /// <summary>
    /// Lays a towel over someone as they lie now, from one z of the couch's top to another. It passes under the arms
    /// unless told otherwise, and rays find it on a layer.
    /// </summary>
    public static MeshCollider DrapeTowel(
        this Human human,
        SceneObject couchTop,
        Color color,
        float from,
        float to,
        int layer = 0,
        bool coversArms = false
    )
    {
        float flank =
            coversArms ? Furniture.CouchWidth
            : human.Looks.IsMale ? 0.205f
            : 0.19f;
        var body = human.Snapshot().Transformed(human.Body.Object.LocalToWorld * couchTop.WorldToLocal);
        var middles = Enumerable.Range(0, body.TriangleCount).Select(body.Corners).Select(t => (t.A + t.B + t.C) / 3);
        Vector3[] trunk = [.. body.Positions.Concat(middles).Where(p => MathF.Abs(p.X) < flank)];
        var towel = Towels.Over(trunk, color, from, to, Furniture.CouchWidth);
        towel.Layer = layer;
        var cloth = towel.Add(new MeshCollider { Mesh = towel.FindBelow<MeshRenderer>()!.Mesh });
        couchTop.Add(towel);
        return cloth;
    }

    /// <summary>Lets rays find the couch on a layer.</summary>
    public static void AddCouchCollider(this SceneObject couchTop, int layer)
    {
        var couch = couchTop.Add("Couch collider");
        couch.Layer = layer;
        couch.Add(new BoxCollider { Center = new(0, -0.05f, 0), Size = new(Furniture.CouchWidth, 0.1f, 2.2f) });
    }
}
