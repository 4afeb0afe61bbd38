/*
 * Measures how far a point lies from the surface of the right hand or foot, negative inside, by
 * melting capsules and digit shapes together. Hand grows palm and fingers in one loop, then adds
 * pad, web and thumb; Foot joins the toes to ToelessFoot and cuts the result off at the floor.
 * Hand and ToelessFoot pair root i with the digit i places after the first, so the roots must stay
 * in digit order.
 */
using static Velmora.Art.Distance;

namespace Velmora.Art;

/// <summary>The right hand and the right foot as fields. Webbing fattens the digits until they run together.</summary>
internal sealed class Extremities(Anatomy anatomy)
{
    private readonly Vector3[] palmRoots =
    [
        .. new[] { 11.5f, 3.8f, -4, -11 }.Select(across => anatomy.OnHand(24, across, 0)),
    ];
    /// <summary>
    /// The roots step back by 7.2 a toe, from 54 for the big toe to 25.2 for the little one.
    /// </summary>
    private readonly Vector3[] soleRoots =
    [
        .. new[] { -11, -1, 6, 12.5f, 18 }.Select((x, toe) => anatomy.OnFoot(x, 54 - 7.2f * toe, 25)),
    ];

    public float Hand(Vector3 p, float webbing)
    {
        float size = anatomy.HandSize;
        float palm = Far,
            fingers = Far;
        for (int i = 0; i < palmRoots.Length; i++)
        {
            var finger = anatomy[Digit.Index + i];
            palm = Union(
                palm,
                Capsule(p, palmRoots[i], finger.Joint(0), 0.0108f * size, finger.Radius(0) * 0.78f),
                0.014f
            );
            // Taking off webbing / 2 moves a finger's surface outwards: a webbing of 0.002
            // thickens it by 0.001 all round and blends it over 0.01.
            fingers = Union(fingers, finger.DistanceTo(p) - webbing / 2, webbing * 5);
        }
        var thumb = anatomy[Digit.Thumb];
        float pad = Capsule(p, anatomy.OnHand(32, -14, -6), anatomy.OnHand(60, -24, -5), 0.0125f * size, 0.009f * size);
        float web = Capsule(p, thumb.Joint(1), anatomy.OnHand(60, 22, -3), 0.005f, 0.005f);
        float hand = Union(Union(palm, pad, 0.008f), fingers, 0.006f);
        return Union(Union(hand, web, 0.012f), thumb.DistanceTo(p) - webbing / 2, 0.011f);
    }

    public float Foot(Vector3 p, float webbing)
    {
        float toes = Far;
        for (var toe = Digit.BigToe; toe <= Digit.LittleToe; toe++)
            toes = Union(toes, anatomy[toe].DistanceTo(p), webbing * 5);
        // -p.Y is negative above the floor, so the intersection keeps what has a positive Y and
        // leaves a flat sole. ToelessFoot does not make this cut.
        return Intersect(Union(ToelessFoot(p), toes, 0.006f), -p.Y, 0.008f);
    }

    public float ToelessFoot(Vector3 p)
    {
        float foot = Far;
        for (int i = 0; i < soleRoots.Length; i++)
        {
            var toe = anatomy[Digit.BigToe + i];
            foot = Union(
                foot,
                Capsule(p, soleRoots[i], toe.Joint(0) + Vector3.Back * 0.008f, 0.021f, toe.Radius(0) + 0.001f),
                0.016f
            );
        }
        float heel = Capsule(
            p,
            anatomy.OnFoot(0, 29, -18),
            anatomy.OnFoot(16, 22, 60),
            0.028f * anatomy.HandSize,
            0.02f
        );
        float tendon = Capsule(p, anatomy.OnFoot(0, 35, -20), anatomy.OnFoot(0, 110, -8), 0.021f, 0.014f);
        float ball = Capsule(p, anatomy.OnFoot(-22, 19, 106), anatomy.OnFoot(34, 14, 98), 0.019f, 0.013f);
        float instep = Capsule(p, anatomy.OnFoot(0, 75, 0), anatomy.OnFoot(-6, 34, 75), 0.024f, 0.018f);
        return Union(Union(Union(Union(foot, heel, 0.02f), tendon, 0.012f), ball, 0.016f), instep, 0.018f);
    }
}
