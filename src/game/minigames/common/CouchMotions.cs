namespace KivoGames;

/// <summary>What a customer does on a couch, besides lying still.</summary>
public static class CouchMotions
{
    /// <summary>Sits up from lying on the back, and shows off both arms.</summary>
    public static Clip ShowOff { get; } =
        HumanClip.Loop(
            3,
            (pose, beat) =>
                pose.Hips(new(0, -0.8f, 0), bow: -22, turn: 180)
                    .Back(bow: 14, lean: 4 * beat.Wave(), turn: 7 * beat.Wave())
                    .Look(nod: -4, tilt: -7 * beat.Wave(), turn: 6 * beat.Wave())
                    .Breathe(beat)
                    .Both(side =>
                        pose.Leg(side, thigh: new(0.06f, -0.33f, 1), shin: new(0.04f, -0.55f, 1), turnOut: 8)
                            .Ankle(side, point: 25 + 12 * beat.Wave(2, lag: 0.25f * side.Sign()))
                            .Arm(
                                side,
                                upper: new(0.55f, -0.8f, 0.2f),
                                forearm: new(0.5f, 0.7f + 0.2f * side.Sign() * beat.Wave(), 0.5f),
                                palm: new(0, 0.3f, 1)
                            )
                            .Hand(side, HandShape.Open)
                    )
        );
}
