namespace KivoGames;

/// <summary>Splits an amount over a burst of pieces, sends them to the counter and counts them in.</summary>
public sealed class KivoFlowHandler : Component
{
    /// <summary>Raised with the value of every piece that arrives.</summary>
    public event Action<double>? OnKivoReach;

    /// <summary>The seconds over which the pieces of a burst appear.</summary>
    public float time { get; init; } = 0.5f;

    public float distortionFadeTime { get; init; } = 0.5f;

    /// <summary>Canvas units a second.</summary>
    public float speed { get; init; } = 1000;

    public float distortionMagnitude { get; init; } = 0.5f;

    private Canvas rootCanvas =>
        field ??= Object.FindAbove<Canvas>()?.Root ?? throw new InvalidOperationException($"{this} is on no canvas.");

    public static double VariableKivoAmount(double totalValue, double kivoPerPoint) =>
        Math.Max(totalValue / kivoPerPoint, 1.1);

    /// <summary>The middle of an element, with all that it holds, as a point of the counter's canvas.</summary>
    public Vector2 TransformToScreenPosition(SceneObject tr) => tr.Box.BoundsIn(rootCanvas.Object).Center;

    /// <summary>Sends a piece for every so much of the amount: at least one, and at most a limit.</summary>
    public void SpawnKivoFlow(
        double totalValue,
        double kivoPerPoint,
        uint maxKivo,
        Vector2 pos,
        SceneObject target,
        Action? onComplete
    ) => SpawnKivoFlowDistorted(totalValue, kivoPerPoint, maxKivo, pos, TransformToScreenPosition(target), onComplete);

    public void SpawnKivoFlow(
        double totalValue,
        uint kivoAmount,
        Vector2 pos,
        SceneObject target,
        Action? onComplete
    ) => SpawnKivoFlowDistorted(totalValue, kivoAmount, pos, TransformToScreenPosition(target), onComplete);

    /// <summary>Like the first <c>SpawnKivoFlow</c>, to a point of the canvas.</summary>
    public void SpawnKivoFlowDistorted(
        double totalValue,
        double kivoPerPoint,
        uint maxKivo,
        Vector2 pos,
        Vector2 target,
        Action? onComplete
    )
    {
        uint amount = (uint)Math.Min(VariableKivoAmount(totalValue, kivoPerPoint), maxKivo);
        SpawnKivoFlowDistorted(totalValue, amount, pos, target, onComplete);
    }

    /// <summary>Sends a number of pieces. One that the pool cannot supply arrives at once, so the callback always runs.</summary>
    public void SpawnKivoFlowDistorted(double totalValue, uint amount, Vector2 pos, Vector2 target, Action? onComplete)
    {
        uint reached = 0;
        if (amount == 0)
            onComplete?.Invoke();
        for (int i = 0; i < amount; i++)
        {
            double value = Math.Truncate(totalValue / amount) + (i < Math.Truncate(totalValue % amount) ? 1 : 0);
            if (ObjectPooler.GetPooledObject<KivoFlowPiece>() is { } piece)
            {
                piece.Object.SetParent(rootCanvas.Object, keepWorldPlacement: false);
                piece.Fly(pos, target, value, MovementAfter(time * i / amount), Reach);
            }
            else
                Reach(value);
        }

        void Reach(double value)
        {
            if (++reached == amount)
                onComplete?.Invoke();
            OnKivoReach?.Invoke(value);
        }
    }

    private DistortedMovementSettings MovementAfter(float delay) =>
        new(World.Random.InDisc(), distortionMagnitude, distortionFadeTime, speed, delay);
}
