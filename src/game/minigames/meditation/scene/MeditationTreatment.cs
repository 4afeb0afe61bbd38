/*
 * Declares the meditation treatment as data: how its scene is built, its folder and picture, and
 * its customer and levels.
 */
namespace Minigame.Meditation;

/// <summary>Meditation, as the catalogue knows it.</summary>
public static class MeditationTreatment
{
    /// <summary>
    /// Extend calls NewGlow for each customer, so no two share a glow material. The template must
    /// stay above Definition, which reads it, since static initialisers run in textual order.
    /// </summary>
    private static readonly CustomerTemplate Meditator = new()
    {
        Motion = MeditationMotions.Customer,
        Extend = customer => customer.Object.Add(new MeditationCustomer { glowMaterial = MeditationShaders.NewGlow() }),
    };

    /// <summary>
    /// Limits accepts a miniGameOrder that is empty or holds one entry.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<MeditationLevelData>
        {
            Scene = new("9-Meditation", MeditationScene.Build),
            Folder = "meditation",
            Picture = () => TreatmentPictures.Meditation,
            ButtonText = "Meditation",
            Customer = Meditator,
            Levels =
            [
                new("restless") { Customer = Meditator with { IsMale = false } },
                new("worried") { Customer = Meditator with { IsMale = true } },
                new("overworked", CustomerType.Vip),
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Count() <= 1,
                    nameof(data.miniGameOrder),
                    "lists a second meditation."
                ),
        };
}
