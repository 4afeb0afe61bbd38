/*
 * Takes six pictures of people built for the purpose, each by the same order of calls: line them
 * up, aim the camera where the shot needs its own view, and capture. The helpers below Shoot make
 * new people on every call, so a pose, a scale or paint from one picture does not carry over to
 * the next.
 */
namespace Velmora.Playtest;

/// <summary>The bodies in swimwear, in the poses that strain skin and clothes most, and with paint on them.</summary>
public sealed class BodySheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        Fitting.LineUp(studio, Bathers(), turn: 20);
        studio.Capture("swimwear", 1200, 680);
        Fitting.LineUp(studio, Bathers(), turn: 170);
        studio.Capture("swimwear from behind", 1200, 680);

        foreach (int turn in new[] { 25, 160 })
        {
            // Eight people stand in the row: the four of Strained stretching, and then four more
            // sitting.
            Fitting.LineUp(studio, [.. Strained(Stretch), .. Strained(Sit)], turn, spacing: 0.7f);
            studio.Look(new(0, 2.2f, -9), new(0, 1.05f, 0), fieldOfView: 15);
            studio.Capture($"strained {turn}", 1900, 680);
        }

        // The usual scale stands between a smaller and a much larger one, so the extremes can be
        // compared with it.
        Fitting.LineUp(
            studio,
            [.. new[] { 0.9f, Skeleton.UsualBustScale, 2.5f }.Select(Sized)],
            turn: 50,
            spacing: 0.5f
        );
        studio.Look(new(0, 1.5f, -4), new(0, 1.3f, 0), fieldOfView: 14);
        studio.Capture("chest bones", 1200, 680);

        Fitting.LineUp(studio, [Painted(isMale: false), Painted(isMale: true)], turn: 180, spacing: 0.6f);
        studio.Look(new(0, 1.6f, -3), new(0, 1.25f, 0), fieldOfView: 15);
        studio.Capture("paint", 1200, 680);
    }

    private static Human[] Bathers() =>
        [
            Bather(false, 0),
            Bather(false, 1),
            Fitting.Person(Fitting.Looks(false, 2), layer: TopLayer.BareBack),
            Bather(true, 0),
            Bather(true, 1),
        ];

    private static Human Bather(bool isMale, int number) =>
        Fitting.Person(Fitting.Looks(isMale, number), layer: TopLayer.Swimwear);

    /// <summary>
    /// Two people in swimwear and two in other clothes take the same pose. The pose is made anew
    /// for each of them, as the people are drawn from the iterator.
    /// </summary>
    private static IEnumerable<Human> Strained(Func<BodyPose> pose)
    {
        foreach (
            var person in new[]
            {
                Bather(false, 0),
                Bather(true, 0),
                Fitting.Person(Fitting.Looks(false, 1)),
                Fitting.Person(Fitting.Looks(true, 0, Costume.Robe)),
            }
        )
        {
            person.Skeleton.Strike(pose());
            yield return person;
        }
    }

    private static BodyPose Stretch() =>
        BodyPose
            .Standing()
            .Arm(Side.Right, upper: new(0.35f, 1, 0.1f), forearm: new(-0.2f, 1, 0.1f), palm: Vector3.Forward)
            .Arm(Side.Left, upper: new(0.2f, -0.6f, 0.6f), forearm: new(-0.3f, 0.8f, 0.5f), palm: Vector3.Left)
            .Leg(Side.Right, thigh: new(0, -1, 0.5f), shin: new(0, -1, 0.25f))
            .Leg(Side.Left, thigh: new(0, -1, -0.3f), shin: new(0, -1, -0.8f));

    /// <summary>
    /// The thighs point almost straight forward and the shins straight down, with the spine turned
    /// by 8. The loop drops what Leg and Hand return, so it relies on their changing the pose
    /// itself.
    /// </summary>
    private static BodyPose Sit()
    {
        var pose = BodyPose.Standing().Turn(Bone.Spine, 8);
        foreach (var side in Sides.Both)
            pose.Leg(side, thigh: new(0.12f, -0.08f, 1), shin: Vector3.Down).Hand(side, HandShape.Fist);
        return pose;
    }

    private static Human Sized(float size)
    {
        var woman = Fitting.Person(Fitting.Looks(isMale: false, 0));
        foreach (var side in Sides.Both)
            woman.Skeleton[Bone.Bust(side)].LocalScale = new(size);
        return woman;
    }

    /// <summary>
    /// Fills all four kinds of paint on one body, mostly in different places: the stain at positive
    /// X, the tan at negative X, a small dent near the middle and the cream across the back.
    /// </summary>
    private static Human Painted(bool isMale)
    {
        var person = Fitting.Person(Fitting.Looks(isMale, 0), layer: TopLayer.BareBack);
        var cream = person.NewPaintLayer();
        // The pattern makes the cream streaky and thicker at the rim: its alpha lies between 0.47
        // and 0.63 where rim is 0, and between 0.77 and 0.93 where it is 1.
        var brush = new Brush
        {
            Radius = 0.035f,
            Opacity = 0.8f,
            Pattern = (across, rim) =>
                Color.White with
                {
                    A = 0.55f + 0.08f * MathF.Sin(across * 11) + 0.3f * rim * rim,
                },
        };
        // The two strokes cross at about (0.45, 0.63) on the back, which shows how cream lies over
        // cream.
        cream.Stroke(brush, person.OnBack(0.5f, 0.9f).Position, person.OnBack(0.4f, 0.3f).Position);
        cream.Stroke(brush, person.OnBack(-0.6f, 0.8f).Position, person.OnBack(0.9f, 0.55f).Position);
        person.Paint.Cream = cream.Texture;
        // The product of the sines leaves separate blotches, since only values above 0.4 show and
        // those from 0.5 are full. The second factor keeps them to X above 0.2.
        person.Paint.Stain = Layer(
            person,
            Color.Hex(0x7A5236),
            p =>
                Maths.SmoothStep(0.4f, 0.5f, MathF.Sin(p.X * 50) * MathF.Sin(p.Z * 60 + p.X * 30))
                * Maths.SmoothStep(0.2f, 0.25f, p.X)
        );
        // The edges run downwards, so the tan grows towards negative X: nothing at -0.15, half at
        // -0.225 and full from -0.3 on.
        person.Paint.Tan = Layer(person, Color.Hex(0xD99A78), p => Maths.SmoothStep(-0.15f, -0.3f, p.X));
        person.Paint.Dents = Layer(person, Color.White, p => Distance.Bump(p.X + 0.05f, p.Y - 1.11f, 0.025f, 0.025f));
        return person;
    }

    /// <summary>
    /// The colour is the same everywhere and the amount becomes its alpha, worked out from each
    /// point's position on the body. Each call paints a layer of its own, so the kinds of paint do
    /// not overwrite each other.
    /// </summary>
    private static PixelTexture Layer(Human person, Color color, Func<Vector3, float> amount)
    {
        var layer = person.NewPaintLayer();
        layer.Fill(point => color with { A = amount(point.Position) });
        return layer.Texture;
    }
}
