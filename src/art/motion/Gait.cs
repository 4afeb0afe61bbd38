namespace Velmora.Art;

/// <summary>A way of walking on the spot, whose standing foot goes backwards at exactly the given speed.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="IsSad">Whether it is a trudge.</param>
internal sealed record Gait(float Speed, bool IsSad)
{
    // Shares of a cycle of two steps, from the moment that a heel lands.
    private const float FlatAt = 0.11f;
    private const float HeelRisesAt = 0.28f;
    private const float LiftsAt = 0.6f;
    private const float LandsAhead = 0.22f;

    /// <summary>How long two steps take.</summary>
    public float Seconds => 1.22f - 0.2f * Speed;

    /// <summary>From 0 at a standstill to 1 at an ordinary walk.</summary>
    private float Vigour => MathF.Sqrt(Speed / 1.2f);

    /// <summary>Writes one moment of the cycle. The right heel lands at its start.</summary>
    public void Move(BodyPose pose, Beat beat)
    {
        float stride = Speed * Seconds / pose.Anatomy.Scale;
        float dip = 0.37f * MathF.Pow(stride * LandsAhead, 2);
        float rightAhead = Vigour * beat.Wave(lag: -0.25f);
        float onRight = Vigour * beat.Wave(lag: 0.03f);
        float hipRoll = pose.Anatomy.IsMale ? 2 : 4;
        pose.Hips(
                new(0.016f * onRight, 0.005f - 0.003f * Vigour - dip * beat.Pulse(2, lag: 0.5f), 0),
                bow: 2 * Vigour,
                turn: -6 * rightAhead,
                lean: hipRoll * onRight
            )
            .Back(turn: 12 * rightAhead, lean: -1.3f * hipRoll * onRight, bow: Vigour * beat.Wave(2, lag: 0.05f))
            .Look(turn: -5 * rightAhead, nod: -2 * Vigour);
        foreach (var side in Sides.Both)
        {
            float swing = -side.Sign() * Vigour * beat.Wave(lag: -0.22f);
            float follow = -side.Sign() * Vigour * beat.Wave(lag: -0.14f);
            if (IsSad)
                pose.Hang(side, swing: 20 + 6 * swing, spread: -2, bend: 11);
            else
                pose.Hang(side, swing: 19 * swing - 3 * Vigour, bend: 16 + 12 * Vigour + 13 * follow);
            Stride(pose, side, Maths.Wrap(beat.Progress + (side == Side.Right ? 0 : 0.5f), 1), stride);
        }
        if (IsSad)
            pose.Back(bow: 18).Look(nod: 15, tilt: 4 * onRight).Shrug(lift: -5, hunch: 12);
    }

    private void Stride(BodyPose pose, Side side, float phase, float stride)
    {
        float swing = Maths.InverseLerp(LiftsAt, 1, phase);
        float ahead = stride * (LandsAhead - phase + Maths.SmoothStep(0, 1, swing));
        float lift = Vigour * (IsSad ? 0.025f : 0.05f) * MathF.Pow(Maths.Sin(180 * swing), 2) * (1.7f - 1.5f * swing);
        float toesUp = Maths.SmoothStep(FlatAt, 0, phase) + Maths.SmoothStep(0.72f, 0.97f, phase);
        float heelUp = Maths.SmoothStep(HeelRisesAt, LiftsAt + 0.07f, phase) * Maths.SmoothStep(0.97f, 0.66f, phase);
        float tiptoe = Vigour * (50 * heelUp - (IsSad ? 9 : 16) * toesUp);
        pose.Step(side, new(0.1f - 0.025f * Vigour, lift, ahead - 0.01f), turnOut: 5, tiptoe);
    }
}
