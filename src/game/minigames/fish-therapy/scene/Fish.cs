/*
 * Builds the fish and animates their bodies, while FishTherapyFishMovement decides where they go.
 * Template models five breeds once and returns a factory that assembles a fish from shared meshes
 * and a shared bubble material. On its first frame a fish takes its breed, size and starting phase
 * from its place among its siblings. After that each update moves two numbers, phase for the
 * rhythm and temper for the anger, and derives the whole pose and colour from them and the
 * movement's state.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FishTherapy;

/// <summary>A plump, wide-eyed little fish. It wags as it swims, pecks as it nibbles and reddens as it bites.</summary>
internal sealed class Fish : Component
{
    /// <summary>
    /// Lies inside the trunk, which ends at -0.075, so the joint stays covered as the tail swings.
    /// </summary>
    private const float TailRoot = -0.062f;

    private static readonly Color Cross = Color.Hex(0xFF8C80);

    private float phase;
    private float temper;

    private sealed record Breed(Mesh Body, Mesh Tail);

    private Fish() { }

    /// <summary>
    /// Build passes in the five breeds; the remainder in OnFirstFrame needs at least one.
    /// </summary>
    private IReadOnlyList<Breed> Breeds { get; init; } = [];
    private MeshRenderer Body { get; init; } = null!;
    private MeshRenderer Tail { get; init; } = null!;
    /// <summary>
    /// Looked up on first use, because Build adds the movement only after this component.
    /// </summary>
    private FishTherapyFishMovement Movement => field ??= Object.Get<FishTherapyFishMovement>();

    public static Template<FishTherapyFishMovement> Template()
    {
        Breed[] breeds =
        [
            Model(back: Color.Hex(0xFF7A1F), belly: Color.Hex(0xFFD27A), fins: Color.Hex(0xFFB23D)),
            Model(back: Color.Hex(0xFFCB1F), belly: Color.Hex(0xFFF6C2), fins: Color.Hex(0xFF8F3D)),
            Model(back: Color.Hex(0xFF5C9E), belly: Color.Hex(0xFFDCEB), fins: Color.Hex(0xFFA3CB)),
            Model(back: Color.Hex(0xFFFFFF), belly: Color.Hex(0xFFF1DC), fins: Color.Hex(0xFF6A3D)),
            Model(back: Color.Hex(0x9A5CF0), belly: Color.Hex(0xE9D6FF), fins: Color.Hex(0xFFD84D)),
        ];
        var bubbles = Particles.Bubbles().Material;
        return new("Fish", () => Build(breeds, bubbles));
    }

    protected override void OnFirstFrame()
    {
        // Read here and not in Build, where the fish has no siblings yet. The eighth fish, index
        // 7, gets breed 7 % 5 = 2, a scale of 1.14 and a phase of 959, which the first update
        // wraps.
        int index = Object.SiblingIndex;
        (Body.Mesh, Tail.Mesh) = Breeds[index % Breeds.Count];
        Body.Object.LocalScale = new(1 + 0.14f * (index % 3));
        phase = index * 137;
    }

    protected override void OnUpdate()
    {
        // Temper takes 0.4 seconds to go fully up or down, so a bite shows gradually.
        temper = Maths.MoveTowards(temper, Movement.IsBiting ? 1 : 0, 2.5f * Time.Delta);
        // The phase is in degrees: 800 a second is about 2.2 wags, and 1900 at full temper about
        // 5.3. It wraps at 720 because the bob below uses half of it; wrapped at 360, the bob
        // would have only its upper half.
        phase = Maths.Wrap(phase + (800 + 1100 * temper) * Time.Delta, 720);
        // The forward peck is 0.003 while swimming, 0.012 while nibbling and up to 0.024 at full
        // temper.
        float peck = Movement.bubblePlaying ? 0.012f + 0.012f * temper : 0.003f;
        Body.Object.LocalPosition = new(0, 0.005f * Maths.Sin(phase / 2), peck * Maths.Sin(phase));
        Body.Object.LocalRotation = Rotations.FromEuler(0, (7 + 8 * temper) * Maths.Sin(phase), 0);
        // The tail trails the body by 70 degrees of phase, so the wag seems to run backwards along
        // the fish. As a child of the body it also carries the body's own turn.
        Tail.Object.LocalRotation = Rotations.FromEuler(0, 32 * Maths.Sin(phase - 70), 0);
        Body.Material.Color = Color.Lerp(Color.White, Cross, temper);
    }

    private static FishTherapyFishMovement Build(Breed[] breeds, Material bubbles)
    {
        // Made afresh for each fish, since OnUpdate tints it by that fish's own temper.
        var scales = new Material { Finish = Finish.Gloss with { Flatness = 0.3f } };
        var fish = new SceneObject("Fish");
        var body = fish.Add("Body").Add(Skin());
        var tail = body.Object.Add("Tail", at: new(0, 0, TailRoot)).Add(Skin());
        fish.Add(
            new Fish
            {
                Breeds = breeds,
                Body = body,
                Tail = tail,
            }
        );

        var bubble = Particles.Bubbles(radius: 0.01f);
        (bubble.Material, bubble.Rate, bubble.Size, bubble.Lifetime) = (bubbles, 2.5f, (0.03f, 0.06f), (0.5f, 0.8f));
        fish.Add("Bubbles", bubble.Object, at: new(0, 0.02f, 0.08f));
        return fish.Add(new FishTherapyFishMovement { bubble = bubble });

        MeshRenderer Skin() =>
            new()
            {
                Material = scales,
                CastsShadows = false,
                ReceivesShadows = false,
            };
    }

    private static Breed Model(Color back, Color belly, Color fins)
    {
        // The colour follows height: all belly up to -0.04, all back from 0.005, blended between.
        var trunk = Ellipsoid(0.034f, 0.052f, 0.075f, sides: 14)
            .Painted(p => Color.Lerp(belly, back, Maths.SmoothStep(-0.04f, 0.005f, p.Y)));
        // Each ball reaches a little beyond the white's side at x = 0.039: the pupil to 0.0405,
        // the glint to 0.04. Without that they would be buried in it.
        var eye =
            Ball(0.019f, sides: 10).Painted(Color.White).At(0.02f, 0.016f, 0.04f)
            + Ball(0.0125f, sides: 8).Painted(Color.Hex(0x2A1838)).At(0.028f, 0.016f, 0.0445f)
            + Ball(0.004f, sides: 5).Painted(Color.White).At(0.036f, 0.022f, 0.049f);
        var lips = Ball(0.013f, sides: 6)
            .Scaled(1, 0.009f / 0.013f, 0.01f / 0.013f)
            .Painted(Color.Hex(0xFF5A6E))
            .At(0, -0.01f, 0.074f);
        var dorsal = Fin(0.034f, 0.018f).Turned(x: 28).At(0, 0.04f, 0.018f);
        var flipper = Fin(0.02f, 0.012f).Turned(x: -28, y: -40).At(0.03f, -0.014f, 0.015f);
        // Two fins tilted apart make the fork. It is a mesh of its own so that it can swing about
        // its origin, which Build places at TailRoot.
        var tail = Fin(0.04f, 0.02f).Turned(x: 33) + Fin(0.04f, 0.02f).Turned(x: -33);
        return new((trunk + lips + dorsal + (eye + flipper).BothSides()).ToMesh(), tail.ToMesh());

        // Stretched from a ball of its own length: one of a metre, as an ellipsoid starts from, has its sides cut.
        Shape Fin(float length, float width) =>
            Ball(length, sides: 8)
                .Scaled(0.005f / length, width / length, 1)
                .At(0, 0, -0.85f * length)
                .Painted(p => Color.Lerp(fins, Color.White, Maths.SmoothStep(-length, -3 * length, p.Z)));
    }
}
