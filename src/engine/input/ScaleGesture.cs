namespace Velmora.Engine;

/// <summary>A pinch, made with the wheel. Each notch is spread over a few ticks, as fingers would.</summary>
public sealed class ScaleGesture : Gesture<ScaleGesture>
{
    private const float ScalePerNotch = 1.12f;
    private const float SharePerTick = 0.3f;
    private const float RestingNotches = 0.005f;

    private float notchesLeft;

    /// <summary>How much the fingers spread in this tick: above 1 is apart.</summary>
    public float ScaleMultiplier { get; private set; } = 1;

    /// <inheritdoc />
    public override void Reset()
    {
        base.Reset();
        (notchesLeft, ScaleMultiplier) = (0, 1);
    }

    /// <inheritdoc />
    protected internal override void OnUpdate()
    {
        if (State == GestureState.Ended)
            Reset();
        notchesLeft += Input.Wheel;
        bool isMoving = Math.Abs(notchesLeft) > RestingNotches;
        float notches = isMoving && IsUnderWay ? notchesLeft * SharePerTick : 0;
        notchesLeft -= notches;
        (Focus, ScaleMultiplier) = (Screen.Size / 2, MathF.Pow(ScalePerNotch, notches));
        if (IsUnderWay)
            Report(isMoving ? GestureState.Executing : GestureState.Ended);
        else if (isMoving)
            Report(GestureState.Began);
    }
}
