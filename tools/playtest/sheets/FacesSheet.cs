/*
 * Takes close-ups of cream, a sideways gaze and a mask, then rows of three people and single
 * portraits to compare faces. The close-ups and portraits go through the inherited Stage and
 * Portrait, while the rows are built by Fitting. Cream and mask both get their shape from Spread,
 * which turns a function of face position into a texture. Each Stage call returns a new head, so
 * the variable is reassigned before the next subject is dressed and posed.
 */
namespace Velmora.Playtest;

/// <summary>Faces in close-up, with cream and a mask, and the variety between people.</summary>
internal sealed class FacesSheet : HeadSheet
{
    private const int CloseUpSize = 720;
    private static readonly Color Clay = Color.Hex(0xA0E096);

    public override void Shoot(Studio studio)
    {
        var head = Stage(studio, new() { Headwear = Headwear.Turban }, HeadDetail.CloseUp);
        head.Face.Show(Expression.Smile, 60);
        // The edge of the cream follows the wave x = -0.2 * sin(7y), and its depth changes over a
        // band 0.1 wide around it.
        head.ShowCream(Spread(point => Maths.SmoothStep(0.05f, -0.05f, point.X + 0.2f * MathF.Sin(point.Y * 7))), Clay);
        Portrait(studio, head, "cream", turn: 5, CloseUpSize);

        head = Stage(studio, Somebody(6, isMale: false) with { Headwear = Headwear.Headband }, HeadDetail.CloseUp);
        head.Face.Gaze = new(0.8f, 0.3f);
        studio.RunFor(0.5f);
        Portrait(studio, head, "looking aside", turn: -8, CloseUpSize);

        head = Stage(studio, Somebody(1, isMale: true) with { Headwear = Headwear.Headband }, HeadDetail.CloseUp);
        // A constant 1 gives the mask the same depth at every texel.
        head.AddMask(Spread(_ => 1), Clay);
        head.Face.Show(Expression.Relaxed);
        Portrait(studio, head, "mask", turn: 14, CloseUpSize);

        foreach (bool isMale in Sexes)
        {
            Human[] people =
            [
                .. Enumerable.Range(0, 3).Select(number => Fitting.Person(Fitting.Looks(isMale, number + 1))),
            ];
            Fitting.LineUp(studio, people, turn: 15, spacing: 0.44f);
            // Must follow LineUp, which ends by aiming the camera at whole bodies; this view
            // replaces that one with a narrow shot at head height, aimed 0.1 lower for women.
            studio.Look(from: new(0, 1.8f, -4), at: new(0, isMale ? 1.6f : 1.5f, 0), fieldOfView: 9);
            studio.Capture("on their shoulders", 1084, 500);
        }

        foreach (bool isMale in Sexes)
        {
            // The turn cycles through three angles: person 7 gets 7 % 3 * 12 - 12 = 0, person 8
            // gets 12 and person 9 gets -12, then it repeats up to person 12.
            for (int number = 7; number < 13; number++)
                Portrait(
                    studio,
                    Stage(studio, Somebody(number, isMale)),
                    $"person {number}",
                    turn: number % 3 * 12 - 12
                );
        }
    }

    /// <summary>
    /// Samples depthAt once per texel and keeps the result in alpha over white. Dividing both
    /// coordinates by the width is right only while the texture is square; they then run from 0 to
    /// 511/512 before FromUv maps them to the face.
    /// </summary>
    private static PixelTexture Spread(Func<Vector2, float> depthAt)
    {
        var cream = new PixelTexture(512, 512);
        for (int y = 0; y < cream.Height; y++)
        {
            for (int x = 0; x < cream.Width; x++)
                cream[x, y] = Texel.From(
                    Color.White with
                    {
                        A = depthAt(FaceLayout.FromUv(new Vector2(x, y) / cream.Width)),
                    }
                );
        }
        return cream;
    }
}
