using System.Runtime.CompilerServices;

namespace Velmora.Art;

/// <summary>
/// The clips that every scene shares, for either sex. All of them loop. <see cref="Postures"/> says where each
/// posture lies from the figure's origin.
/// </summary>
public static class Motions
{
    /// <summary>The metres a second that <see cref="Walk"/> covers. For any other speed there is <see cref="Pace"/>.</summary>
    public const float WalkSpeed = 1.2f;

    /// <summary>The metres a second that <see cref="SadWalk"/> covers.</summary>
    public const float SadWalkSpeed = 0.85f;

    private const float RestSeconds = 8;

    /// <summary>Standing at ease, from one leg to the other.</summary>
    public static Clip Stand =>
        Shared(RestSeconds, (pose, beat) => pose.Stand(beat, beat.Sway()).Look(turn: 5 * beat.Sway(lag: 0.15f)));

    /// <summary>Three ways of waiting: looking round, stretching the back, and bobbing on the toes.</summary>
    public static IReadOnlyList<Clip> Idles =>
        [
            Shared(5, Gestures.LookAround, "Look round"),
            Shared(5, Gestures.Stretch, "Stretch"),
            Shared(4, Gestures.WaitEagerly, "Wait eagerly"),
        ];

    /// <summary>Walking on the spot.</summary>
    public static Clip Walk => WalkAt(WalkSpeed);

    /// <summary>Trudging on the spot with a hanging head.</summary>
    public static Clip SadWalk => WalkAt(SadWalkSpeed, isSad: true);

    /// <summary>Sitting on an ordinary seat.</summary>
    public static Clip Sit => SitOn(Postures.SeatHeight);

    /// <summary>Meditating on the floor.</summary>
    public static Clip CrossLegged => Shared(RestSeconds, (pose, beat) => pose.SitCrossLegged(beat));

    /// <summary>Lying with the face in a cradle.</summary>
    public static Clip LieFaceDown => Shared(RestSeconds, (pose, beat) => pose.LieFaceDown(beat));

    /// <summary>Lying on the front, up on the forearms.</summary>
    public static Clip LieOnForearms => Shared(RestSeconds, (pose, beat) => pose.LieOnForearms(beat));

    /// <summary>Lying on the back.</summary>
    public static Clip LieFaceUp => Shared(RestSeconds, (pose, beat) => pose.LieFaceUp(beat));

    /// <summary>Dancing for joy.</summary>
    public static Clip Dance => Shared(4.4f, Gestures.Dance);

    /// <summary>Bouncing with both fists in the air.</summary>
    public static Clip Cheer => Shared(1.4f, Gestures.Cheer);

    /// <summary>Waving hello.</summary>
    public static Clip Wave => Shared(2.6f, Gestures.Wave);

    /// <summary>A helpless shrug, a slump and a shake of the head.</summary>
    public static Clip Disappointment => Shared(4.4f, Gestures.Despair);

    /// <summary>Busy with both hands at a counter, or on somebody on a couch.</summary>
    public static Clip Work => Shared(4.2f, (pose, beat) => Gestures.Work(pose, beat, height: 1));

    /// <summary>Stooping to work at the height of a seat.</summary>
    public static Clip WorkLow => Shared(4.2f, (pose, beat) => Gestures.Work(pose, beat, height: 0.58f));

    /// <summary>Sitting on a seat of a height in metres.</summary>
    public static Clip SitOn(float seatHeight) =>
        Shared(RestSeconds, (pose, beat) => pose.Sit(beat, seatHeight), $"Sit {seatHeight}");

    /// <summary>Walking on the spot at a speed of up to about 1.6 metres a second.</summary>
    public static Clip WalkAt(float speed, bool isSad = false)
    {
        var gait = new Gait(speed, isSad);
        return Shared(gait.Seconds, gait.Move, $"Walk {speed} {isSad}");
    }

    /// <summary>A walk on the spot in which the upper body does something else, such as carrying.</summary>
    public static Clip WalkAt(float speed, Movement meanwhile)
    {
        var gait = new Gait(speed, IsSad: false);
        return HumanClip.Loop(gait.Seconds, (Movement)gait.Move + meanwhile);
    }

    private static Clip Shared(float seconds, Movement movement, [CallerMemberName] string name = "") =>
        Bakery.Keep($"motion {name}", () => HumanClip.Loop(seconds, movement));
}
