/*
 * Draws a beam from its own object to the hit point, rebuilding the line in every late update so
 * that it follows both ends. Show places the end before switching on, so the beam does not appear
 * at its former target.
 */
namespace Minigame.BoobSize;

/// <summary>A beam, whose parent is the head that it comes from. It is built switched off.</summary>
public sealed class Laser : Component
{
    private const float RecoilScale = 0.95f;
    private const float RecoilSeconds = 0.1f;

    public required SceneObject laserHit { get; init; }
    public required LineRenderer lineRenderer { get; init; }

    public void Show(Vector3 hitPoint)
    {
        SetHitPoint(hitPoint);
        Switch(isOn: true);
    }

    public void SetHitPoint(Vector3 hitPoint) => laserHit.Position = hitPoint;

    public void Hide() => Switch(isOn: false);

    protected override void OnLateUpdate()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(Object.Position);
        lineRenderer.Points.Add(laserHit.Position);
    }

    private void Switch(bool isOn)
    {
        var head = Object.Parent!;
        Object.Active = isOn;
        // Ends a recoil still under way, so that a quick press and release do not pull the head's
        // scale two ways.
        Tweens.KillOn(head);
        head.TweenScale(isOn ? RecoilScale : 1, RecoilSeconds).Eased(Ease.OutBack);
    }
}
