namespace Minigame.Acupuncture;

/// <summary>What the scene has fitted to a customer who lies on the couch.</summary>
/// <param name="Areas">Every area that the treated part can have, none of them active yet.</param>
/// <param name="Carriers">The bones that stuck needles move with.</param>
/// <param name="Rack">Where the needles wait: in a row from its x = 0.5 to -0.5.</param>
public sealed record AcupunctureFitting(
    List<AcupunctureArea> Areas,
    IReadOnlyList<SceneObject> Carriers,
    SceneObject Rack
);

/// <summary>The layers of the colliders.</summary>
public static class AcupunctureLayers
{
    /// <summary>The body, where a needle hurts.</summary>
    public const int FailArea = 8;
    public const int Area = 9;

    /// <summary>The couch and the towels, which stop the cursor but which a needle does not notice.</summary>
    public const int Bedding = 10;
    public const int Needle = 11;
}
