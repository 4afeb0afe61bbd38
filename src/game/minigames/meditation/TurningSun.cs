namespace Minigame.Meditation;

/// <summary>A sun that is aimed by two angles, so that it can travel across the sky.</summary>
public sealed class TurningSun : Component
{
    /// <summary>The degrees by which its light dips below its heading. Past 90 it shines backwards.</summary>
    public required float Pitch { get; set; }

    public required float Heading { get; init; }

    public Vector3 Towards => Rotations.FromEuler(Pitch, Heading, 0).Rotate(Vector3.Back);

    public void TweenPitch(float to, float seconds) => Tweens.To(this, () => Pitch, Aim, to, seconds);

    protected override void OnCreated() => Aim(Pitch);

    private void Aim(float pitch)
    {
        Pitch = pitch;
        Object.Get<Sun>().Towards = Towards;
    }
}
