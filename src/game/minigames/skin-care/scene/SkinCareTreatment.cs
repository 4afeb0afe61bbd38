/*
 * Defines the skin-care treatment for the catalogue: its scene, its three levels, how its
 * customers move and what is added to them. Definition hands out the Sunburnt template, whose
 * Motion and AddSkinCareParts build the animation and the skin parts for a customer. Limits
 * rejects level data that does not list exactly one minigame.
 */
namespace Minigame.SkinCare;

/// <summary>The skin-care spray, as the catalogue knows it.</summary>
public static class SkinCareTreatment
{
    // The cheek is on the pillow, so that the face is seen from above. It is recorded when a customer first lies
    // down, not when the catalogue is read at the start.
    private static Clip LieOnCheek =>
        Bakery.Keep(
            "skin care lying on the cheek",
            () =>
                HumanClip.Loop(
                    8,
                    (pose, beat) => pose.LieFaceDown(beat).Back(bow: -5).Look(nod: -4).Look(turn: 78 + 2 * beat.Sway())
                )
        );

    /// <summary>
    /// Must stand above Definition: static initialisers run in the order they are written, and two
    /// of the levels copy this record with their own IsMale.
    /// </summary>
    private static readonly CustomerTemplate Sunburnt = new() { Motion = Motion, Extend = AddSkinCareParts };

    public static Treatment Definition { get; } =
        new Treatment<SkinCareLevelData>
        {
            Scene = new("11-SkinCare", SkinCareScene.Build),
            Folder = "skin-care",
            Picture = () => TreatmentPictures.SkinCare,
            ButtonText = "Skin Care",
            Customer = Sunburnt,
            Levels =
            [
                new("beach") { Customer = Sunburnt with { IsMale = false } },
                new("sailor") { Customer = Sunburnt with { IsMale = true } },
                new("star", CustomerType.Vip),
            ],
            Limits = (data, check) =>
                check.Require(
                    data.miniGameOrder.Length == 1,
                    nameof(data.miniGameOrder),
                    "must list the spray once: a second one could never end."
                ),
        };

    private static AnimatorGraph Motion()
    {
        var faceDown = new AnimatorState("Face down", LieOnCheek);
        var faceUp = new AnimatorState("Face up", Motions.LieFaceUp) { Tag = "FaceUp" };
        // Face down is the start. Setting isFaceUp turns the customer over, and isFinished leads
        // to the showing off from either pose; no transition leads back to face down.
        return new AnimatorGraph(faceDown)
            .From(faceDown, faceUp, static animator => animator.GetBool("isFaceUp"), fade: 0.4f)
            .FromAny(
                new("Showing off", CouchMotions.ShowOff),
                static animator => animator.GetBool("isFinished"),
                fade: 0.6f
            );
    }

    private static void AddSkinCareParts(Customer customer)
    {
        // The positive y gravity makes the sparkles rise. The emitter hangs on the body, and
        // SkinCareCustomer is given the same one.
        var glow = Particles.Sparkle().Streaming(rate: 130);
        (glow.Size, glow.Gravity) = ((0.06f, 0.15f), new(0, 0.6f, 0));
        customer.body.Object.Add(glow.Object);
        customer.Object.Add(
            new SkinCareCustomer
            {
                brightenerParticles = glow,
                skinShader = SoreSkin.Shader,
                blemishes = SoreSkin.At,
            }
        );
    }
}
