/*
 * Photographs hands and feet on posed bodies, then pairs of separate therapist hands in four
 * shapes. CloseUp poses a person, finds a landmark on the posed body and places both sun and
 * camera relative to it, so the same code frames a palm, a sole or an instep.
 */
namespace Velmora.Playtest;

/// <summary>Hands and feet in close-up, and the therapist's hand in each of its shapes.</summary>
public sealed class HandsSheet : Sheet
{
    private const int Cell = 440;

    public override void Shoot(Studio studio)
    {
        CloseUp(studio, "her hand", isMale: false, HumanDetail.Hands, BodyLandmark.BackOfHand, HandShape.Open);
        CloseUp(studio, "his palm", isMale: true, HumanDetail.Hands, BodyLandmark.Palm, HandShape.Relaxed);
        CloseUp(studio, "her foot", isMale: false, HumanDetail.Feet, BodyLandmark.Instep, HandShape.Open);
        CloseUp(studio, "his sole", isMale: true, HumanDetail.Feet, BodyLandmark.Sole, HandShape.Open);

        (string, HandShape)[] shapes =
        [
            ("flat", HandShape.Flat),
            ("grip", HandShape.Grip),
            ("pinch", HandShape.Pinch),
            ("point", HandShape.Point),
        ];
        foreach (var (label, shape) in shapes)
        {
            // Both hands share one parent, 0.18 apart. The right one is rolled by 75 degrees and
            // given its own arm direction, so one picture shows the shape from two sides.
            var pair = new SceneObject();
            TherapistHand.AddTo(pair.Add("Left", at: new(-0.09f, 0, 0)), Side.Left, shape);
            TherapistHand
                .AddTo(pair.Add("Right", at: new(0.09f, 0, 0), turn: new(0, 0, -75)), Side.Right, shape)
                .ArmDirection = Vector3.Back;
            studio.Stage(pair, heading: 0);
            studio.Look(new(0, 0.7f, -0.2f), new(0, 0, -0.03f));
            studio.Capture(label, Cell, Cell);
        }
    }

    private static void CloseUp(
        Studio studio,
        string label,
        bool isMale,
        HumanDetail detail,
        BodyLandmark landmark,
        HandShape shape
    )
    {
        // Swimwear also leaves the bottoms off, because Person adds them only with Clothes.
        var person = Fitting.Person(Fitting.Looks(isMale, 0), detail, TopLayer.Swimwear);
        // One pose serves hand and foot shots alike: the leg is set even when a hand is
        // photographed, and the shape still reaches the hand when a foot is.
        var pose = new BodyPose()
            .Hand(Side.Right, shape)
            .Leg(Side.Right, thigh: new(0.3f, -1, 1), shin: new(0.3f, -1, 1))
            .Ankle(Side.Right, point: 30);
        // The pose has to be struck before the landmark is read, since sun, shadow box and camera
        // are all placed from that spot.
        person.Skeleton.Strike(pose);
        var spot = person.Landmark(landmark);
        var middle = spot.Position + spot.Forward * 0.02f;
        // Light comes mainly from the side the landmark's Up points to, tilted towards its Forward
        // and away from its Right, so it falls at a slant and brings out relief.
        var towardsSun = spot.Up + spot.Forward * 0.5f - spot.Right * 0.5f;
        studio.Stage(scene =>
        {
            scene.Add(person.Object);
            scene
                .Add("Sun")
                .Add(
                    new Sun
                    {
                        Towards = towardsSun,
                        ShadowBox = Bounds.Around(middle, new(0.5f)),
                        ShadowSoftness = 0.004f,
                    }
                );
        });
        // The camera ends up about 0.53 from the middle, nearly straight along the landmark's Up.
        studio.Look(middle + spot.Up * 0.52f + spot.Forward * 0.1f, middle);
        // Aims again with the landmark's Forward as the upward direction of the picture, so
        // fingers or toes keep a steady orientation however the limb lies. It must come after
        // Look, which aims the camera too.
        studio.Camera.Object.LookAt(middle, spot.Forward);
        studio.Capture(label, Cell, Cell);
    }
}
