/*
 * Describes the laser treatment to the rest of the game: its scene, its button, its customer and
 * its three levels. Definition is built once and mostly holds callbacks, so the scene, the
 * customer's extra parts and the level check run only when something calls them.
 */
using KivoGames.Meta;

namespace Minigame.BoobSize;

/// <summary>The laser, as the catalogue knows it.</summary>
public static class LaserTreatment
{
    // Slow enough to watch the needle: the band takes more than two seconds to cross.
    private const float ScalePerSecond = 0.3f;

    // With one size between them, the start could lie inside the band already.
    private const int LeastSizesApart = 2;

    public static Treatment Definition { get; } =
        new Treatment<BoobSizeLevelData>
        {
            Scene = new("13-BustSize", LaserScene.Build),
            Folder = "laser",
            Picture = () => TreatmentPictures.BustSize,
            ButtonText = "Laser",
            Customer = new()
            {
                IsMale = false,
                Motion = LaserMotions.Customer,
                Extend = AddLaserParts,
            },
            Levels = [new("fuller"), new("lighter"), new("gala", CustomerType.Vip)],
            Limits = Check,
        };

    /// <summary>
    /// The speech bubble and the chest rig are created while the character component is being
    /// initialised, so it has both from the start.
    /// </summary>
    private static void AddLaserParts(Customer customer)
    {
        customer.Object.Add(new KeepsArmsDown());
        customer.Object.Add(
            new BoobSizeCharacter
            {
                speechBubble = AddBubble(customer.Object),
                chest = customer.Object.Add(new ChestRig { Human = customer.Human }),
                sizeIncreaseSpeed = ScalePerSecond,
            }
        );
    }

    /// <summary>
    /// The same paragraph is placed inside the bubble and handed over as the label, so text set
    /// through SpeechBubble shows up in the drawing. The mouth object starts inactive, which keeps
    /// the empty bubble hidden.
    /// </summary>
    private static SpeechBubble AddBubble(SceneObject customer)
    {
        var words = Widgets.Paragraph("", 270, 160, size: 66);
        var tail = new Image { Sprite = Skin.BubbleTail }
            .At(Anchor.Right, 10, -10)
            .Turned(90);
        var bubble = Widgets.Bubble(320, 220, hasTail: false).At(-340, 20).Holding(tail, words.At(0, 6));
        var mouth = customer.Add("Speech", at: new(0, 1.57f, 0));
        mouth.Add("Bubble", Widgets.InWorld(bubble), scale: 0.00115f);
        mouth.Active = false;
        return mouth.Add(new SpeechBubble { label = words });
    }

    private static void Check(BoobSizeLevelData data, LevelCheck check)
    {
        check.Require(Enum.IsDefined((BoobSizes)data.startSize), nameof(data.startSize), "is no size.");
        check.Require(Enum.IsDefined((BoobSizes)data.targetSize), nameof(data.targetSize), "is no size.");
        // The target may lie on either side of the start: sizes 1 and 3 pass in both directions, 1
        // and 2 fail. Subtracting as long keeps extreme values from wrapping around before Abs.
        check.Require(
            Math.Abs((long)data.targetSize - data.startSize) >= LeastSizesApart,
            nameof(data.targetSize),
            "must lie two or more sizes from the start."
        );
        check.Require(data.machineIndex is >= 0 and < Machines.Count, nameof(data.machineIndex), "is no machine.");
        // An empty order passes too; only a second entry is refused.
        check.Require(data.miniGameOrder.Count() <= 1, nameof(data.miniGameOrder), "lists the laser twice.");
    }
}
