/*
 * Moves the spray can by dragging and paints the customer's body through a cursor that lags behind
 * its aim. Init must come first, since it fills the brush from the settings and stores the step
 * whose character is painted. Between SprayStarted and SprayEnded, OnUpdate moves the cursor and
 * then lays a stroke from the last paint position to the new one. StepEndAnimations widens the
 * same brush dab by dab, then puts the can away and reports success.
 */
namespace Minigame.SkinCare;

/// <summary>The can. It follows the drag at once, and paints under a cursor that trails it.</summary>
public sealed class Spray : Component
{
    // The can covers a sixth of the way to its goal in a tick, which comes to two metres for the screen's height.
    private const float MetresPerScreenHeight = 12;
    private const float MoveSeconds = 0.1f;

    private const float TrailPerSecond = 4;
    private const float RayHeight = 1;
    private const int BuzzEveryTicks = 10;
    private const float spraySoundPitch = 2.25f;
    private const float spraySoundVolume = 0.5f;
    private const float WidenPerTick = 0.01f;
    private const float WidestRadius = 0.7f;

    private readonly Brush brush = new() { Hardness = 0.45f, Opacity = 0.16f };
    private bool isSpraySoundOpened;

    /// <summary>Where the can is aimed.</summary>
    public required SceneObject transparentCursor { get; init; }

    /// <summary>Where the spray lands.</summary>
    public required SceneObject cursor { get; init; }

    /// <summary>It sprays along its y axis.</summary>
    public required ParticleEmitter sprayParticle { get; init; }

    public SkinCareStep skinCareStep { get; private set; } = null!;

    public Vector3 paintPosition { get; private set; }
    public bool isSpraying { get; private set; }

    private SkinCareSettings settings => field ??= SettingsManager.Instance.skinCareSettings;
    private SoundComponent spraySound => field ??= SoundService.Get("Spray");

    public void Init(SkinCareStep owner)
    {
        skinCareStep = owner;
        (brush.Stretch, brush.Radius, brush.Color) = (
            settings.paintSphereScale,
            settings.paintSphereRadius,
            settings.paintColor
        );
        // As a child of the can the cursor would be carried along by the drag. Outside it, it can
        // trail, but has to be switched on and off separately.
        cursor.SetParent(Object.Parent);
        PutBack();
        spraySound.SetPitch(spraySoundPitch);
    }

    /// <summary>Moves it by one tick's drag, in pixels.</summary>
    public void Drag(Vector2 delta)
    {
        // The flat vector's Y is the world's Z. At 60 ticks a second, a drag over a tenth of the
        // screen's height moves the can 0.1 * 12 / 60 / 0.1 = 0.2, before the clamp to the
        // boundaries.
        var place = new Vector2(Object.Position.X, Object.Position.Z);
        place += delta / Screen.Height * MetresPerScreenHeight * Time.Delta / MoveSeconds;
        Object.Position = Vector2.Clamp(place, settings.minBoundaries, settings.maxBoundaries).Level(Object.Position.Y);
    }

    public void SprayStarted()
    {
        Object.Active = cursor.Active = transparentCursor.Active = isSpraying = true;
        // Without this the first stroke would run from where the last spray ended.
        paintPosition = Aim(out _);
        sprayParticle.Play();
        // If the spray ends during the fade, isSpraying is false by the callback, so OnUpdate
        // leaves the stopped sound alone.
        spraySound.FadeIn(spraySoundVolume, seconds: 0.5f, () => isSpraySoundOpened = isSpraying);
    }

    /// <param name="isDisabled">Whether it is put away as well.</param>
    public void SprayEnded(bool isDisabled)
    {
        isSpraying = isSpraySoundOpened = false;
        spraySound.Stop();
        sprayParticle.Stop();
        if (!isDisabled)
            return;
        PutBack();
        Object.Active = false;
    }

    /// <summary>Lets the last of the spray spread over the body, then ends the step.</summary>
    public IEnumerator<Wait> StepEndAnimations()
    {
        SprayEnded(isDisabled: false);
        // From the radius of 0.12 in the scene's settings this makes about 58 dabs, one a frame.
        // The brush stays wide afterwards, until Init sets its radius again.
        for (; brush.Radius < WidestRadius; brush.Radius += WidenPerTick)
        {
            skinCareStep.character.paintable.Dab(brush, paintPosition, Vector3.Up);
            yield return Wait.EndOfFrame;
        }
        SprayEnded(isDisabled: true);
        skinCareStep.StepEnd(isFail: false);
    }

    protected override void OnUpdate()
    {
        cursor.Position = Vector3.Lerp(cursor.Position, transparentCursor.Position, TrailPerSecond * Time.Delta);
        if (isSpraying)
            Paint();
        if (!isSpraySoundOpened)
            return;
        float waver = MathF.Sin((float)Time.Now) / 20;
        spraySound.SetPitch(spraySoundPitch + waver).SetVolume(spraySoundVolume + waver);
    }

    private void Paint()
    {
        var from = paintPosition;
        paintPosition = Aim(out bool isOnBody);
        skinCareStep.character.paintable.Stroke(brush, from, paintPosition, Vector3.Up);
        var nozzle = sprayParticle.Object;
        nozzle.Rotation = Rotations.Between(Vector3.Up, (cursor.Position - nozzle.Position).Normalized());
        if (isOnBody && Time.Tick % BuzzEveryTicks == 0)
            Haptics.Play(HapticPreset.SoftImpact);
    }

    private Vector3 Aim(out bool isOnBody)
    {
        var hit = Picking.Below(cursor.Position + Vector3.Up * RayHeight);
        isOnBody = hit is not null;
        // With nothing below, the sum is null and the cursor's own position is used, so a stroke
        // can run on past the edge of the body.
        return hit?.Point + Vector3.Up * settings.painterYOffset ?? cursor.Position;
    }

    private void PutBack()
    {
        cursor.Active = transparentCursor.Active = false;
        cursor.Position = Object.Position = settings.initialSprayStartPos;
    }
}
