/*
 * Prepares a customer for the tank in two parts. Graph builds an animation that blends three
 * seated loops, from feet held high, through feet at the surface, to feet soaking, with the blend
 * positions taken from FishTherapyAnimationManager. Equip hangs colliders and drips on the feet
 * and splashes on the body, and hands them to the FishTherapyVariant through which the game uses
 * them.
 */
namespace Minigame.FishTherapy;

/// <summary>A customer at the tank: how they dip their feet, and what their feet carry.</summary>
internal static class Bather
{
    private const float FootScale = 1.35f;

    // A fish stops short of a collider on the camera's side, so each lies this far behind the skin that it stands for.
    private const float SetBack = 0.04f;

    /// <summary>
    /// The ankles come down from 0.5 to 0.41 to 0.235. With the water at 0.29, the second pose
    /// holds them 0.12 above it with the toes pointed, and the third sinks them 0.055 below it.
    /// </summary>
    private static readonly Clip Lifted = Dip(height: 0.5f, reach: 0.67f, point: 17, paddle: 7, ease: 0);
    private static readonly Clip Touching = Dip(height: 0.41f, reach: 0.49f, point: 26, paddle: 4, ease: 0.3f);
    private static readonly Clip Soaking = Dip(height: 0.235f, reach: 0.47f, point: 28, paddle: 3, ease: 1);

    public static AnimatorGraph Graph() =>
        new(
            new(
                "Dipping",
                "Blend",
                (FishTherapyAnimationManager.Lifted, Lifted),
                (FishTherapyAnimationManager.AtSurface, Touching),
                (FishTherapyAnimationManager.FullyIn, Soaking)
            )
        );

    public static void Equip(Customer customer)
    {
        // These are the same bones that FishTherapyVariant.InitializeCustomer enlarges later by
        // the FootScale passed here.
        var (left, right) = (
            customer.Human.Skeleton[Bone.Foot(Side.Left)],
            customer.Human.Skeleton[Bone.Foot(Side.Right)]
        );
        customer.Object.Add(
            new FishTherapyVariant
            {
                leftColliders = Colliders(left),
                rightCollider = Colliders(right),
                waterDropParticle = [Drips(left), Drips(right)],
                waterFootInTankParticle = [Splash(customer, Side.Left), Splash(customer, Side.Right)],
                FootScale = FootScale,
            }
        );
    }

    /// <summary>Seated with the ankles at a height and a reach, in metres. Ease runs from peering down to lolling.</summary>
    private static Clip Dip(float height, float reach, float point, float paddle, float ease) =>
        HumanClip.Loop(
            3,
            (pose, beat) =>
                pose.Sit(beat, FishTherapySet.SeatHeight)
                    .Back(bow: 30 + 9 * ease + Stoop(pose), lean: 2 * beat.Wave())
                    .Look(nod: -9 - 13 * ease - Stoop(pose), tilt: (3 + 5 * ease) * beat.Wave())
                    .Both(side =>
                    {
                        // The lag has opposite signs for the two sides, so the feet paddle out of
                        // step.
                        float wiggle = beat.Wave(2, lag: 0.25f * side.Sign());
                        // The pose is in the figure's own units, so dividing by its scale puts the
                        // feet of all figures at the same height in metres: 0.5 at a scale of 1.25
                        // becomes 0.4, which the scale turns back into 0.5.
                        var ankle = new Vector3(0.065f + 0.055f * ease, height, reach) / pose.Anatomy.Scale;
                        var foot = Rotations.FromEuler(point + paddle * wiggle, 9 + 3 * ease, 0);
                        // The values are written for one side, and Mirror fits them to the other.
                        pose.Plant(
                                side,
                                side.Mirror(ankle),
                                side.Mirror(foot),
                                side.Mirror(new Vector3(-0.2f, 1, 0.6f))
                            )
                            .Toes(side, curl: -6 + 12 * wiggle, spread: 0.6f);
                    })
                    .HandsOnThighs()
        );

    // The taller figure leans further, to keep his head clear of the top of the screen.
    private static float Stoop(BodyPose pose) => pose.Anatomy.IsMale ? 12 : 0;

    private static Collider[] Colliders(SceneObject foot) =>
        [Morsel(foot, "Ankle", new(0, 0, 0.01f)), Morsel(foot, "Toes", new(0, -0.03f, 0.1f))];

    /// <summary>
    /// The object stays at the skin and only the collider's centre moves: 0.04 times the direction
    /// is (0, 0.02, -0.034) in the foot's axes, up and towards the heel.
    /// </summary>
    private static RoundCollider Morsel(SceneObject foot, string name, Vector3 at) =>
        foot.Add($"Nibbled {name}", at: at)
            .Add(new RoundCollider { Radius = 0.068f, Center = SetBack * new Vector3(0, 0.5f, -0.85f) });

    private static ParticleEmitter Drips(SceneObject foot)
    {
        // A single burst, not a loop: 1.2 seconds at a rate of 16 gives about 19 drops for each
        // Play.
        var drips = Particles.Drops(radius: 0.035f, rate: 16);
        (drips.Loops, drips.Duration, drips.Lifetime, drips.Size) = (false, 1.2f, (0.1f, 0.14f), (0.008f, 0.014f));
        foot.Add("Drips", drips.Object, at: new(0, -0.06f, 0.06f));
        return drips;
    }

    private static ParticleEmitter Splash(Customer customer, Side side)
    {
        var splash = Particles.Splash();
        (splash.Speed, splash.Lifetime, splash.Size) = ((0.6f, 1.2f), (0.25f, 0.42f), (0.01f, 0.024f));
        // Fixed to the customer and not to the foot, so that the splash stays at the water's
        // surface while the foot moves through it.
        customer.Object.Add("Splash", splash.Object, at: new(0.1f * side.Sign(), Aquarium.WaterLevel, 0.6f));
        return splash;
    }
}
