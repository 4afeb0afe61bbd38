/*
 * Describes cupping to the catalogue: its scene, its three levels, its customers and the limits on
 * level data. Lying ties the pose, the side and the layouts together, so that a customer's points
 * fit the way they lie.
 */
namespace Minigame.Cupping;

/// <summary>Cupping, as the catalogue knows it.</summary>
public static class CuppingTreatment
{
    private static readonly CustomerTemplate FaceDown = Lying(frontFace: false);

    // A swim top leaves too little of the belly for the cups.
    private static readonly CustomerTemplate FaceUp = Lying(frontFace: true) with { IsMale = true };

    /// <summary>
    /// Must stay below FaceDown and FaceUp: static initialisers run from top to bottom, and above
    /// them it would pick up null.
    /// </summary>
    public static Treatment Definition { get; } =
        new Treatment<CuppingLevelData>
        {
            Scene = new("8-Cupping", CuppingScene.Build),
            Folder = "cupping",
            Picture = () => TreatmentPictures.Cupping,
            ButtonText = "Cupping",
            Customer = FaceDown,
            Levels = [new("three"), new("belly", CustomerType.Vip) { Customer = FaceUp }, new("five")],
            Limits = Check,
        };

    private static CustomerTemplate Lying(bool frontFace) =>
        new()
        {
            Motion = frontFace ? CuppingMotions.FaceUp : CuppingMotions.FaceDown,
            Extend = customer =>
                customer.Object.Add(
                    new Human
                    {
                        customer = customer,
                        frontFace = frontFace,
                        layouts = frontFace ? CupLayouts.Front : CupLayouts.Back,
                    }
                ),
        };

    private static void Check(CuppingLevelData data, LevelCheck check)
    {
        // A copy made by "with" keeps the same Extend delegate, so this finds the side even when a
        // level changes other traits. Front has 4 entries and Back 6, so five cups on a belly are
        // refused here, where BakeMesh would index past the end.
        int most = (check.Level.customerVariant.Extend == FaceUp.Extend ? CupLayouts.Front : CupLayouts.Back).Count;
        check.Require(data.miniGameOrder.Length == 1, nameof(data.miniGameOrder), "must list the one mini-game once.");
        check.Require(
            data.theDesiredNumberOfCups >= 1 && data.theDesiredNumberOfCups <= most,
            nameof(data.theDesiredNumberOfCups),
            $"must be from 1 to {most}."
        );
    }
}
