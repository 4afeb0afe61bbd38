/*
 * Turns a look's sex, style number and headwear into a Hairdo, whose locks, curls and height
 * HeadMeshes uses for the hair, the shade on the skin and the fit of headwear. Dress picks a
 * method from the tables, and it fills the Hairdo through Comb, Twist and Curl, often by way of
 * shared pieces such as SweptBack. Azimuth 0 is the middle of the face and 180 the back, and a
 * negative lift lies beneath the scalp. Comb blends neighbouring guides point by point, so the
 * guides of one call go in order round the head with equal numbers of points.
 */
using static Velmora.Art.Skull;

namespace Velmora.Art;

/// <summary>The hair styles. A guide runs from root to tip through points given as azimuth, elevation and lift.</summary>
internal static class HairStyles
{
    private const float Pointed = 0.05f;
    private const float Blunt = 0.45f;
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// HeadLook.HairStyle indexes both tables, so their order gives the number its meaning and
    /// their length must match HairStyleCount. A number outside 0 to 3 throws in Dress, unless a
    /// turban or cleaning headwear bypasses the tables.
    /// </summary>
    private static readonly Action<Hairdo, bool>[] Womens = [Bun, Bob, Ponytail, BigCurls];
    private static readonly Action<Hairdo, bool>[] Mens = [Quiff, Parting, Tousle, ShortCurls];

    /// <summary>The hair of a look, as it is worn under its headwear.</summary>
    public static Hairdo Dress(HeadLook look)
    {
        // A new Hairdo starts from a fixed random seed. The skin, hair and headwear bakes each
        // dress the look anew and rely on getting the same hair.
        var hair = new Hairdo();
        if (look.Headwear is Headwear.Turban or Headwear.Cleaning)
            Tucked(hair, look.IsMale);
        else
            (look.IsMale ? Mens : Womens)[look.HairStyle](hair, look.Headwear == Headwear.Headband);
        return hair;
    }

    private static void Bun(Hairdo hair, bool isOffTheFace)
    {
        if (isOffTheFace)
            SweptBack(hair);
        else
            SideParted(hair);
        GatheredUp(hair, elevation: 58);
        // The spine runs straight out of the head, from lift -0.05 to 0.6, while the spread opens
        // to 0.26 and closes to 0.03, which rounds the bun. It starts near elevation 58, where
        // GatheredUp ends, and so covers those tips. Each lock turns 25 degrees at each of the
        // four steps.
        hair.Twist(
            count: 7,
            width: 0.21f,
            twist: 100,
            (At(180, 62, -0.05f), 0.1f),
            (At(180, 62, 0.14f), 0.22f),
            (At(180, 62, 0.36f), 0.26f),
            (At(180, 62, 0.55f), 0.15f),
            (At(180, 62, 0.6f), 0.03f)
        );
    }

    private static void Bob(Hairdo hair, bool isOffTheFace)
    {
        if (isOffTheFace)
            SweptBack(hair);
        else
            SideParted(hair);
        // The curtain begins this many degrees either side of the face, further back when a band
        // holds the hair away.
        float front = isOffTheFace ? 104 : 74;
        // Thirteen locks over five guides put every third lock exactly on a guide. The jump from
        // 180 to -130 is harmless because Comb blends positions, not angles.
        hair.Comb(13, 0.26f, 0.2f, Fall(front), Fall(130), Fall(180), Fall(-130), Fall(-front));

        static Vector3[] Fall(float azimuth) =>
            [
                At(azimuth, 76, 0.02f),
                At(azimuth, 38, 0.13f),
                Hanging(azimuth, 1.12f, 0.05f),
                Hanging(azimuth, 1.1f, -0.58f),
                Hanging(azimuth * 0.98f, 0.76f, -1.02f),
            ];
    }

    private static void Ponytail(Hairdo hair, bool isOffTheFace)
    {
        SweptBack(hair);
        GatheredUp(hair, elevation: 46);
        if (!isOffTheFace)
        {
            // Multiplying each azimuth by the side mirrors the three front locks.
            foreach (int side in Sides)
            {
                hair.Comb(
                    3,
                    0.17f,
                    Pointed,
                    [
                        At(side * 2, 56, 0.06f),
                        At(side * 13, 38, 0.14f),
                        At(side * 32, 21, 0.09f),
                        At(side * 54, 10, 0.04f),
                    ],
                    [
                        At(side * 14, 62, 0.06f),
                        At(side * 48, 36, 0.16f),
                        At(side * 66, 2, 0.11f),
                        At(side * 63, -32, 0.07f),
                    ]
                );
            }
        }
        // The root at elevation 50 sits just above the gathered ends at 46. From there the spine
        // leaves the skull, so its points are plain head coordinates, and the growing x swings the
        // tail to one side.
        hair.Twist(
            count: 5,
            width: 0.21f,
            twist: 110,
            (At(180, 50, 0), 0.04f),
            (new(0.05f, 1.48f, -0.9f), 0.08f),
            (new(0.26f, 1.22f, -1.34f), 0.19f),
            (new(0.52f, 0.4f, -1.3f), 0.2f),
            (new(0.62f, -0.35f, -1.08f), 0.13f),
            (new(0.84f, -0.95f, -1.05f), 0.04f)
        );
    }

    private static void BigCurls(Hairdo hair, bool isOffTheFace)
    {
        hair.Height = 0.42f;
        // Lift is counted from the hairline, which keeps the edge low: 0.04 up to 2 degrees above
        // it, 0.175 at 18 and 0.31 from 34 on. A radius of 0.2 makes Curl try 187 places.
        hair.Curl(
            radius: 0.2f,
            lift: (azimuth, elevation) => 0.04f + 0.27f * Maths.SmoothStep(2, 34, elevation - Hairline(azimuth)),
            grows: (azimuth, elevation) => !isOffTheFace || IsBehindBand(azimuth, elevation)
        );
    }

    private static void Quiff(Hairdo hair, bool isOffTheFace)
    {
        ShortSides(hair);
        // Swept hair replaces the quiff under a band, and returning here leaves Height at its
        // default of 0.16 instead of 0.24.
        if (isOffTheFace)
        {
            SweptBack(hair);
            return;
        }
        hair.Height = 0.24f;
        hair.Comb(
            6,
            0.22f,
            Pointed,
            [At(-52, 24, -0.07f), At(-42, 38, 0.1f), At(-44, 62, 0.16f), At(-140, 62, 0.05f)],
            [At(-14, 36, -0.09f), At(4, 46, 0.22f), At(36, 64, 0.3f), At(130, 64, 0.16f)],
            [At(26, 35, -0.09f), At(46, 34, 0.16f), At(74, 40, 0.2f), At(112, 38, 0.1f)]
        );
    }

    private static void Parting(Hairdo hair, bool isOffTheFace)
    {
        ShortSides(hair);
        if (isOffTheFace)
        {
            SweptBack(hair);
            return;
        }
        // These roots and those of the next comb lie along nearly the same line, at azimuths -36
        // and -37 in front. The two combs fall to opposite sides of it, which makes the parting.
        hair.Comb(
            6,
            0.21f,
            Pointed,
            [At(-36, 33, -0.02f), At(-12, 39, 0.17f), At(26, 31, 0.14f), At(64, 16, 0.04f)],
            [At(-62, 54, 0), At(-10, 72, 0.2f), At(66, 58, 0.16f), At(92, 24, 0.06f)],
            [At(-136, 52, 0), At(-172, 62, 0.12f), At(140, 50, 0.11f), At(126, 22, 0.05f)]
        );
        hair.Comb(
            4,
            0.17f,
            Pointed,
            [At(-37, 36, -0.02f), At(-56, 28, 0.09f), At(-78, 10, 0.04f)],
            [At(-112, 56, 0), At(-122, 38, 0.1f), At(-132, 14, 0.05f)]
        );
    }

    private static void Tousle(Hairdo hair, bool isOffTheFace)
    {
        ShortSides(hair);
        if (isOffTheFace)
        {
            SweptBack(hair);
            return;
        }
        hair.Height = 0.2f;
        hair.Comb(
            7,
            0.2f,
            Pointed,
            [At(-80, 66, 0), At(-68, 40, 0.14f), At(-62, 12, 0.07f)],
            [At(-20, 72, 0), At(-14, 47, 0.17f), At(8, 21, 0.08f)],
            [At(70, 70, 0), At(58, 42, 0.16f), At(70, 14, 0.1f)]
        );
        // Eight locks, at azimuths from -150 to 179, fan out from one root near the crown. Their
        // tips lift between 0.09 and 0.31. Added without Comb, they all keep the width 0.22.
        for (int azimuth = -150; azimuth < 180; azimuth += 47)
        {
            float flick = 0.2f + 0.07f * Maths.Cos(azimuth) + 0.04f * Maths.Sin(azimuth * 3);
            hair.Locks.Add(new([At(170, 76, 0), At(azimuth, 70, 0.16f), At(azimuth + 24, 44, flick)], 0.22f));
        }
    }

    private static void ShortCurls(Hairdo hair, bool isOffTheFace)
    {
        hair.Height = 0.24f;
        // The lift follows elevation alone, from -0.06 at 5 degrees to 0.14 at 50. Low centres are
        // sunk in the scalp, so only part of each ball shows.
        hair.Curl(
            radius: 0.15f,
            lift: (_, elevation) => -0.06f + 0.2f * Maths.SmoothStep(5, 50, elevation),
            grows: (azimuth, elevation) => !isOffTheFace || IsBehindBand(azimuth, elevation)
        );
    }

    /// <summary>What shows below a towel or a cap.</summary>
    private static void Tucked(Hairdo hair, bool isMale)
    {
        // A man gets no locks here, so only the cap that HeadMeshes adds is left.
        if (isMale)
            return;
        foreach (int side in Sides)
        {
            hair.Comb(
                2,
                0.11f,
                Blunt,
                [At(0, 41, 0), At(side * 36, 29, 0.03f), At(side * 64, 8, 0.03f), At(side * 80, -14, 0)],
                [At(0, 48, 0), At(side * 42, 36, 0.04f), At(side * 70, 14, 0.04f), At(side * 88, -8, 0)]
            );
        }
    }

    private static void SideParted(Hairdo hair)
    {
        // As in Parting, this comb and the next share a root line and fall away from it on either
        // side.
        hair.Comb(
            6,
            0.19f,
            0.25f,
            [At(-22, 39, -0.01f), At(14, 33, 0.11f), At(52, 15, 0.1f), At(80, -4, 0.05f), At(112, -8, 0.01f)],
            [At(-36, 64, 0), At(30, 64, 0.17f), At(74, 42, 0.15f), At(104, 22, 0.1f), At(136, 12, 0.02f)],
            [At(-130, 70, 0), At(150, 82, 0.12f), At(128, 64, 0.12f), At(138, 48, 0.08f), At(160, 38, 0.02f)]
        );
        hair.Comb(
            5,
            0.17f,
            0.25f,
            [At(-20, 39, -0.01f), At(-44, 28, 0.09f), At(-66, 9, 0.08f), At(-86, -4, 0.04f), At(-114, -8, 0.01f)],
            [At(-34, 62, 0), At(-66, 52, 0.14f), At(-90, 34, 0.13f), At(-112, 20, 0.09f), At(-138, 12, 0.02f)],
            [At(-120, 74, 0), At(-122, 62, 0.1f), At(-132, 52, 0.11f), At(-146, 44, 0.07f), At(-164, 38, 0.02f)]
        );
    }

    private static void SweptBack(Hairdo hair)
    {
        // The sixth of the eleven locks lies exactly on Middle. All the guides end at the back,
        // between elevations 40 and 52, where a bun or ponytail can take them up.
        hair.Comb(11, 0.19f, Blunt, Temple(-1), Corner(-1), Middle(), Corner(1), Temple(1));

        static Vector3[] Middle() => [At(0, 39, -0.06f), At(0, 56, 0.09f), At(0, 86, 0.1f), At(180, 52, 0.02f)];
        static Vector3[] Corner(int side) =>
            [At(side * 48, 29, -0.06f), At(side * 62, 42, 0.08f), At(side * 108, 56, 0.09f), At(side * 168, 48, 0.02f)];
        static Vector3[] Temple(int side) =>
            [At(side * 77, -4, -0.06f), At(side * 92, 10, 0.05f), At(side * 130, 26, 0.07f), At(side * 170, 40, 0.02f)];
    }

    private static void GatheredUp(Hairdo hair, float elevation)
    {
        // 248 stands for -112 because Rise interpolates the angle towards 180: 248 goes to 190 at
        // the back, whereas -112 would go to 136, on the wrong side.
        hair.Comb(7, 0.21f, Blunt, Rise(112, -22), Rise(180, -50), Rise(248, -22));

        Vector3[] Rise(float azimuth, float from) =>
            [
                At(azimuth, from, -0.04f),
                At(float.Lerp(azimuth, 180, 0.15f), 6, 0.06f),
                At(float.Lerp(azimuth, 180, 0.85f), elevation, 0.03f),
            ];
    }

    private static void ShortSides(Hairdo hair)
    {
        // Angles past 180 are needed here too, as Down draws each tip a little towards the back.
        hair.Comb(11, 0.2f, 0.15f, Down(72, -8), Down(104, -6), Down(180, -50), Down(256, -6), Down(288, -8));

        static Vector3[] Down(float azimuth, float to) =>
            [At(azimuth, 58, 0), At(azimuth, (58 + to) / 2, 0.04f), At(float.Lerp(azimuth, 180, 0.08f), to, 0.02f)];
    }

    /// <summary>
    /// Tests the bare scalp at lift 0, so how far a curl stands off does not decide whether it
    /// grows.
    /// </summary>
    private static bool IsBehindBand(float azimuth, float elevation) => At(azimuth, elevation, 0).Z < 0.15f;
}
