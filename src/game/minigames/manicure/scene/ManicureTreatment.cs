/*
 * Describes the manicure as data: its scene, its levels, its customer and the rule its level data
 * must obey. Definition builds on Lady, whose Extend hook adds the manicure's components to a
 * customer and whose Motion plays FrownAtNails.
 */
namespace Minigame.Manicure;

/// <summary>The manicure, as the catalogue knows it.</summary>
public static class ManicureTreatment
{
    /// <summary>
    /// Has to stay above Definition: static initialisers run in the order of the text, and
    /// Definition reads this one at once.
    /// </summary>
    private static readonly CustomerTemplate Lady = new()
    {
        IsMale = false,
        Motion = () => AnimatorGraph.Of(Bakery.Keep("frowning at the nails", () => HumanClip.Loop(4, FrownAtNails))),
        Extend = AddManicureParts,
    };

    /// <summary>
    /// The spa day copies Lady and changes only the costume, so motion and components stay the
    /// same. An order with no entry or with two fails the check.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<ManicureLevelData>
        {
            Scene = new("5-Manicure", ManicureScene.Build),
            Folder = "manicure",
            Picture = () => TreatmentPictures.Manicure,
            ButtonText = "Manicure",
            Customer = Lady,
            Levels =
            [
                new("everyday"),
                new("gala", CustomerType.Vip),
                new("spa-day") { Customer = Lady with { Costume = Costume.Robe } },
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Length == 1,
                    nameof(data.miniGameOrder),
                    "must list the manicure once: there is one nail to treat."
                ),
        };

    private static void AddManicureParts(Customer customer)
    {
        customer.Object.Add(new ManicureCustomer());
        customer.Object.Add(new ManicureCustomerInitializer());
    }

    /// <summary>
    /// Only the palm's sideways turn follows the beat here, by up to a fifth of its forward part.
    /// </summary>
    private static void FrownAtNails(BodyPose pose, Beat beat) =>
        pose.Sit(beat)
            .Look(nod: 6, turn: 10, tilt: -5)
            .Hold(
                Side.Right,
                Bone.Chest,
                wrist: new(0.15f, 0.06f, 0.27f),
                elbow: new(0.4f, -1, 0),
                palm: new(0.2f * beat.Wave(), 0, -1),
                fingers: new(-0.1f, 1, 0.2f)
            )
            .Hand(Side.Right, HandShape.Open);
}
