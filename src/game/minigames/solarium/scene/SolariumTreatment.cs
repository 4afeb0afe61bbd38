namespace Minigame.Solarium;

/// <summary>The solarium, as the catalogue knows it.</summary>
public static class SolariumTreatment
{
    // Close together, because the customer and the twin in the photo each draw their own.
    private static readonly Color[] PaleSkins = [Color.Hex(0xFAD2B8), Color.Hex(0xF9CEB0), Color.Hex(0xFBD5C0)];

    private static readonly CustomerTemplate Sunbather = new() { Motion = Motion, Extend = AddSolariumParts };

    public static Treatment Definition { get; } =
        new Treatment<SolariumLevelData>
        {
            Scene = new("6-Solarium", SolariumScene.Build),
            Folder = "solarium",
            Picture = () => TreatmentPictures.Solarium,
            ButtonText = "Solarium",
            Customer = Sunbather,
            Levels =
            [
                // A special guest early on, so that a new player meets one in the first days.
                new("holiday", CustomerType.Vip) { Customer = Sunbather with { IsMale = false } },
                new("weekend") { Customer = Sunbather with { IsMale = true } },
                new("gala"),
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Length == 1,
                    nameof(data.miniGameOrder),
                    "must list the tan once: a second one could never end."
                ),
        };

    private static AnimatorGraph Motion() =>
        new AnimatorGraph(new("Lying", Motions.LieFaceUp)).FromAny(
            new("Showing off", CouchMotions.ShowOff),
            static animator => animator.Take("finish"),
            fade: 0.6f
        );

    private static void AddSolariumParts(Customer customer)
    {
        customer.Object.Add(new SolariumCustomerController());
        customer.Object.Add(new SolariumVariant { skinColor = PaleSkins });
        customer.Object.Add(SolariumEffects.AddTo(customer));
    }
}
