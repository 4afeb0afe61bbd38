/*
 * Makes the vacuum's three parts: the prop, the suction cone and the animation that carries it.
 * Grip and Mouth tie them together: hose, wand, head, landmark and both hands are placed from
 * these two points, so moving one moves all that depends on it. Prop and AddCone are called for
 * the player in the scene, while Motion supplies the customer's animator graph.
 */
using static Velmora.Art.Shapes;

namespace Minigame.PoolCleaning;

/// <summary>The backpack vacuum, its fan of suction, and how it is carried. All is in the figure's own metres.</summary>
internal static class Vacuum
{
    /// <summary>
    /// The suction shader divides by the same 1.3, written out as a number, so the two must change
    /// together.
    /// </summary>
    private const float Reach = 1.3f;
    private const float StridePace = 1.55f;
    private const float Hurry = 1.2f;

    private static readonly Vector3 Grip = new(0.1f, 1.1f, 0.2f);
    private static readonly Vector3 Mouth = new(0, 0.08f, 0.72f);

    /// <summary>
    /// Here far runs from 0 at the cleaner to 1 at the cone's edge. As uTime grows, the rings,
    /// about four at a time, move inwards, which reads as suction. Alpha fades out close to the
    /// feet and gains a brighter rim from 0.94 outwards.
    /// </summary>
    private static readonly SurfaceShader Suction = new(
        "suction",
        """
        void paint(inout Surface s) {
            float far = length(vRest.xz) / 1.3;
            float rings = ramp(.55, .95, sin(far * 24. + uTime * 11.));
            s.color = mix(s.color, vec3(1), rings);
            s.alpha *= ramp(.1, .45, far) * (.7 + .5 * rings) + ramp(.94, .98, far) * .6;
        }
        """
    );

    /// <summary>
    /// Whoever drives the animator has to use the names "isWalking" and "walkingSpeed". Both clips
    /// run through HoldWand, so the hands stay on the wand across the fade.
    /// </summary>
    public static AnimatorGraph Motion()
    {
        var standing = new AnimatorState(
            "Standing",
            Bakery.Keep("vacuum standing", () => HumanClip.Loop(4, (pose, beat) => HoldWand(pose.Stand(beat), beat)))
        );
        var walking = new AnimatorState(
            "Walking",
            Bakery.Keep("vacuum walking", () => Motions.WalkAt(StridePace, HoldWand))
        )
        {
            Speed = Hurry,
            SpeedParameter = "walkingSpeed",
        };
        return new AnimatorGraph(standing).While("isWalking", standing, walking, fade: 0.15f);
    }

    /// <summary>Landmark: "Nozzle".</summary>
    public static SceneObject Prop()
    {
        var tankAt = new Vector3(0, 0.98f, -0.25f);
        var tank =
            Cylinder(0.14f, 0.42f, 0.06f).Glossy(Palette.Coral)
            + Torus(0.14f, 0.018f).Glossy(Palette.Ivory).Up(0.2f)
            + Cylinder(0.07f, 0.05f).Glossy(Palette.Yellow).Up(0.41f);
        // The hose ends at Grip, just where the wand begins, so the two join in the hand.
        var hose = Tube(
                [tankAt, tankAt + new Vector3(0.1f, -0.18f, 0), new(0.3f, 0.85f, -0.05f), new(0.22f, 1.2f, 0.1f), Grip],
                0.032f
            )
            .Painted(Palette.Violet);
        var wand = Rod(Grip, Mouth, 0.024f).Glossy(Palette.Ivory);
        var head =
            Box(0.42f, 0.1f, 0.17f, 0.045f).Glossy(Palette.Coral).At(Mouth with { Y = 0.02f })
            + Box(0.44f, 0.03f, 0.19f, 0.012f).Painted(Palette.Yellow).At(Mouth with { Y = 0.005f });
        // The landmark sits 0.08 ahead of the mouth, at the front of the head; the scene looks it
        // up by this name.
        return (tank.At(tankAt) + hose + wand + head)
            .ToProp("Vacuum")
            .Movable()
            .Marked("Nozzle", Mouth.X, Mouth.Y, Mouth.Z + 0.08f);
    }

    public static PoolCleaningPlayerVacuumAngle AddCone(SceneObject player)
    {
        var material = new Material
        {
            Color = Color.Hex(0x2FB4FF, 0.55f),
            Blend = Blend.Alpha,
            Finish = Finish.Unlit,
            Shader = Suction,
        };
        // The small lift keeps the see-through cone above the floors, the highest of which lies at
        // 0.004.
        var cone = player.Add("Cone", at: new(0, 0.03f, 0));
        // The radius is multiplied by the player's scale, 1.3 * 1.3 = 1.69, so the player must
        // have its final scale before this is called. Only X is read, so the scale has to be
        // uniform.
        return cone.Add(
            new PoolCleaningPlayerVacuumAngle
            {
                viewRadius = Reach * player.Scale.X,
                viewAngle = 50,
                targetMask = LayerMask.Of(PoolCleaningScene.LitterLayer),
                obstacleMask = LayerMask.Of(PoolCleaningScene.ObstacleLayer),
                meshResolution = 0.3f,
                edgeResolveIterations = 4,
                edgeDstThreshold = 0.3f,
                viewMeshFilter = cone.Add(new MeshRenderer { Material = material }),
            }
        );
    }

    private static void HoldWand(BodyPose pose, Beat beat)
    {
        pose.Back(bow: 8).Look(nod: -16);
        Grasp(Side.Right, Grip);
        // The left hand holds the wand 12 percent of the way from grip to mouth, at about (0.09,
        // 0.98, 0.26).
        Grasp(Side.Left, Vector3.Lerp(Grip, Mouth, 0.12f));

        // Dividing by the anatomy's scale turns the prop's metres into the pose's units; the small
        // offset and the directions are mirrored, so one set of numbers serves both hands.
        void Grasp(Side side, Vector3 point) =>
            pose.Reach(
                    side,
                    point / pose.Anatomy.Scale + side.Mirror(new Vector3(0.05f, 0.02f, -0.06f)),
                    side.Mirror(new Vector3(1, -0.4f, -0.6f)),
                    side.Mirror(Vector3.Left)
                )
                .Hand(side, HandShape.Grip);
    }
}
