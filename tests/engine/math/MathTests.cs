/*
 * Pins down rotation, seeded randomness and curves through their results alone. Fixed examples
 * settle the conventions, and random angles test the round trips. The tests share no state.
 */
using CsCheck;

namespace Velmora.Engine.Tests;

public sealed class MathTests
{
    [Fact]
    public void AnglesApplyAboutZThenXThenY()
    {
        Near.Equal(Vector3.Right, Rotations.FromEuler(0, 90, 0).Rotate(Vector3.Forward));
        Near.Equal(Vector3.Down, Rotations.FromEuler(90, 0, 0).Rotate(Vector3.Forward));
        // Only one order ends here: Z takes right to up, X takes up to forward, then Y takes
        // forward to right.
        Near.Equal(Vector3.Right, Rotations.FromEuler(90, 90, 90).Rotate(Vector3.Right));
    }

    [Fact]
    public void RotationsSurviveTheirAnglesAndTheirAxes()
    {
        // The extra 90 makes the pole frequent. With x at 90, Y and Z turn about one axis, so the
        // angles are not unique and rotations are compared instead.
        var angle = Gen.OneOf(Gen.Int[-360, 360].Select(whole => (float)whole), Gen.Const(90f));
        Gen.Select(angle, angle, angle)
            .Sample(
                (x, y, z) =>
                {
                    var rotation = Rotations.FromEuler(x, y, z);
                    var facing = Rotations.Facing(rotation.Rotate(Vector3.Forward), rotation.Rotate(Vector3.Up));
                    return rotation.AngleTo(Rotations.FromEuler(rotation.ToEuler())) < 0.1f
                        && rotation.AngleTo(facing) < 0.1f;
                }
            );
    }

    [Fact]
    public void ASeededDetourLeavesTheSequenceAsItWas()
    {
        var (plain, detoured) = (new RandomGenerator(5), new RandomGenerator(5));
        using (detoured.Seeded(9))
            Assert.Equal(new RandomGenerator(9).Value(), detoured.Value());
        // The detour drew a value from seed 9, yet the next draw must still be the first of seed
        // 5.
        Assert.Equal(plain.Value(), detoured.Value());
    }

    [Fact]
    public void ACurveMeetsItsKeysAndNeverOvershoots()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1), (1, 0.2f));
        Assert.Equal((0f, 1f, 0.2f), (curve.At(-1), curve.At(0.1f), curve.At(2)));
        Assert.All(Enumerable.Range(0, 100), step => Assert.InRange(curve.At(step / 100f), 0, 1.0001f));
    }
}
