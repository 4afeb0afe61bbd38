/*
 * Registers tidying as a treatment: its scene, its levels and what it adds to a customer. Its
 * level data type is the one CharacterBackSpaStep reads to learn whether there is a towel.
 */
namespace Minigame.StuffOrganizing;

/// <summary>Tidying, as the catalogue knows it.</summary>
public static class TidyingTreatment
{
    /// <summary>
    /// Limits accepts a miniGameOrder that is empty or names one mode, and rejects two or more.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<CharacterSpaStoneLevelData>
        {
            Scene = new("14-StuffOrganizing", TidyingScene.Build),
            Folder = "tidying",
            Picture = () => TreatmentPictures.StuffOrganizing,
            ButtonText = "Tidy Up",
            Customer = new() { Motion = () => AnimatorGraph.Of(BackSet.Dozing), Extend = AddTidyingParts },
            Levels =
            [
                new("tray"),
                new("back-towel") { ButtonText = "Hot Stones" },
                new("room", CustomerType.Cleaning),
                new("incense") { ButtonText = "Incense" },
                new("back") { ButtonText = "Hot Stones" },
            ],
            Limits = (data, check) =>
                check.Require(data.miniGameOrder.Length <= 1, nameof(data.miniGameOrder), "lists more than one mode."),
        };

    /// <summary>
    /// Runs through the Extend hook above, so the customer needs no knowledge of these components.
    /// </summary>
    private static void AddTidyingParts(Customer customer)
    {
        customer.Object.Add(new StuffOrganizingCharacterController());
        customer.Object.Add(new CharacterBackVariant());
    }
}
