namespace Minigame.PoolCleaning;

/// <summary>One piece of rubbish on the deck.</summary>
public sealed class Litter : Component
{
    private const float FlightSeconds = 0.35f;
    private const float SpinDegreesPerSecond = 900;
    private const float HopHeight = 0.35f;

    /// <summary>Whether the vacuum has got hold of it.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>Tumbles into a nozzle, wherever that goes meanwhile, and is gone.</summary>
    public void FlyInto(SceneObject nozzle, Action arrived)
    {
        IsTaken = true;
        Object.Get<Collider>().Enabled = false;
        var start = Object.Position;
        Object.TweenScale(0, FlightSeconds).Eased(Ease.InBack);
        Tweens
            .Between(
                this,
                0,
                1,
                FlightSeconds,
                share =>
                {
                    Object.Position =
                        Vector3.Lerp(start, nozzle.Position, share * share)
                        + Vector3.Up * HopHeight * Maths.Sin(180 * share);
                    Object.Turn(new Vector3(0.4f, 1, 0) * SpinDegreesPerSecond * Time.Delta);
                }
            )
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Object.Active = false;
                arrived();
            });
    }
}
