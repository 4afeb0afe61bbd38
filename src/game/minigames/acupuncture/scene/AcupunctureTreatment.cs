/*
 * Describes acupuncture to the catalogue: its scene, its four levels, who lies down in them and
 * what their data must satisfy. The levels share one customer template and vary it where a part
 * needs more detail. Check tests a level's data against the same settings that the scene plays by.
 */
namespace Minigame.Acupuncture;

/// <summary>Acupuncture, as the catalogue knows it.</summary>
public static class AcupunctureTreatment
{
    /// <summary>
    /// Has to stay above Definition: static initialisers run in the order written, and Definition
    /// reads this one.
    /// </summary>
    private static readonly CustomerTemplate Patient = new()
    {
        Motion = AcupunctureMotions.Customer,
        Extend = AddParts,
    };

    public static Treatment Definition { get; } =
        new Treatment<AcupunctureLevelData>
        {
            Scene = new("7-Acupuncture", AcupunctureScene.Build),
            Folder = "acupuncture",
            Picture = () => TreatmentPictures.Acupuncture,
            ButtonText = "Acupuncture",
            Customer = Patient,
            Levels =
            [
                new("back"),
                new("head") { Customer = Patient with { Detail = HumanDetail.Face, Extend = AddPartsAndHeadband } },
                new("foot", CustomerType.Vip) { Customer = Patient with { Detail = HumanDetail.Feet } },
                new("stiff-back"),
            ],
            Limits = Check,
        };

    /// <summary>
    /// Runs for every level here; the head level reaches it through AddPartsAndHeadband.
    /// </summary>
    private static void AddParts(Customer customer)
    {
        customer.Object.Add(new AcupunctureCustomer { customer = customer });
        customer.Object.Add(new AcupunctureCustomerInitializer());
    }

    // A fringe would hide the areas on the forehead.
    private static void AddPartsAndHeadband(Customer customer)
    {
        // The head level's Extend replaces the template's instead of adding to it, so the common
        // parts must be added here.
        AddParts(customer);
        customer.Human.Looks = customer.Human.Looks with { Headwear = Headwear.Headband };
    }

    /// <summary>
    /// Stops early if the part is undefined, since the settings are looked up by it. The remaining
    /// rules are all tested, so one run can report several problems.
    /// </summary>
    private static void Check(AcupunctureLevelData data, LevelCheck check)
    {
        if (
            !check.Require(
                Enum.IsDefined(data.acupuncturePart),
                nameof(data.acupuncturePart),
                "is no part of the body."
            )
        )
            return;
        int areas = AcupunctureScene.Settings[data.acupuncturePart].ScarCount;
        check.Require(data.miniGameOrder.Length == 1, nameof(data.miniGameOrder), "must list the one mini-game once.");
        // The foot is reported under backScarCount as well; only the head has a field of its own.
        check.Require(
            data.AreasShown(AcupunctureScene.Settings) == areas,
            data.acupuncturePart == AcupuncturePart.Head ? nameof(data.headScarCount) : nameof(data.backScarCount),
            $"must be {areas}, the areas whose hits are counted."
        );
        check.Require(
            data.requiredHitCount is >= 1 and <= AcupunctureArea.MostHits,
            nameof(data.requiredHitCount),
            $"must be from 1 to {AcupunctureArea.MostHits}."
        );
        // Enough needles to win without a miss: three areas needing two hits each take at least
        // six.
        check.Require(
            data.needleCount >= areas * data.requiredHitCount,
            nameof(data.needleCount),
            "is less than the hits needed."
        );
    }
}
