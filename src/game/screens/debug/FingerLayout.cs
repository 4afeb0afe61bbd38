/*
 * Builds the FingerController with its two images on one canvas, both at alpha 0 so that nothing
 * shows until the controller has applied the saved settings.
 */
namespace KivoGames;

public static class FingerLayout
{
    /// <summary>The recording hand, on a canvas of its own.</summary>
    public static Canvas Build()
    {
        var finger = new FingerController
        {
            handSprites = PointingHands.All,
            handImage = new Image { Alpha = 0 },
            shadowImage = new Image { Color = Color.Black with { A = 0 } },
        };
        return new Canvas { SortOrder = SortOrders.Finger }
            .With(finger)
            .Holding(finger.shadowImage, finger.handImage);
    }
}
