namespace Minigame.Acupuncture;

/// <summary>A needle, whose point is at its object's origin. Once thrown, it reports how it landed exactly once.</summary>
public sealed class ThrowableObject : Component
{
    private const float FlightSeconds = 0.7f;
    private const float LookAhead = 0.2f;
    private const float ThrownScale = 0.5f;
    private const float GrowSeconds = 1;
    private const float QuiverDegrees = 3;
    private const float QuiverSeconds = 1;

    private static readonly Color Red = new(1, 0, 0);

    private Tween moveTween;
    private bool hasReported;

    public event Action<ThrowableObject>? onSuccessfulLaunch;
    public event Action<ThrowableObject>? onUnsuccessfulLaunch;

    public required Collider collider { get; init; }
    public required Renderer renderer { get; init; }
    public bool isLaunchSuccessful { get; private set; }

    /// <summary>Whether it has touched no part of the body outside the areas.</summary>
    public bool isMissed { get; private set; } = true;

    /// <summary>Whether it struck the body outside the areas and stopped there.</summary>
    public bool isLaunchAbsolutelyUnsuccessful { get; private set; }

    /// <summary>Readies it to be thrown: it notices nothing until it flies.</summary>
    public void InitNeedle()
    {
        collider.Enabled = false;
        (isMissed, isLaunchAbsolutelyUnsuccessful) = (true, false);
    }

    public void Launch(IReadOnlyList<Vector3> movePoints)
    {
        Tweens.KillOn(Object);
        collider.Enabled = true;
        moveTween = Object
            .TweenPath(movePoints, FlightSeconds, LookAhead)
            .Eased(Ease.InOutSine)
            .OnComplete(CheckSuccess);
        Object.TweenScale(ThrownScale, GrowSeconds);
    }

    protected override void OnEnabled() => collider.ContactBegan += Touched;

    protected override void OnDisabled() => collider.ContactBegan -= Touched;

    private void Touched(Contact contact)
    {
        if (contact.Other.Object.FindAbove<AcupunctureArea>() is { } area)
        {
            collider.Enabled = false;
            isLaunchSuccessful = true;
            area.Collided(contact.Point);
        }
        else if (isMissed)
        {
            isMissed = false;
            StartRoutine(StopAt(contact.Point));
        }
    }

    // An area that is touched in the same tick as the body still counts.
    private IEnumerator<Wait> StopAt(Vector3 point)
    {
        yield return Wait.EndOfFrame;
        if (isLaunchSuccessful || hasReported)
            yield break;
        moveTween.Kill();
        isLaunchAbsolutelyUnsuccessful = true;
        Object.Position = point;
        CheckSuccess();
    }

    private void CheckSuccess()
    {
        hasReported = true;
        collider.Enabled = false;
        if (!isLaunchSuccessful)
            (renderer.Material.Color, renderer.Material.Emission) = (Red, Red.Shaded(0.7f));
        (isLaunchSuccessful ? onSuccessfulLaunch : onUnsuccessfulLaunch)?.Invoke(this);

        // After the report, which may give the needle a new parent.
        Object.ShakeRotation(new(QuiverDegrees), QuiverSeconds);
    }
}
