/*
 * Runs the pouring as a timeline of one hold. OnUpdate starts a hold on touch, adds up
 * touchingTime, and lets Pour switch on tilt, water, heat and fumes as it passes their thresholds;
 * without a touch, Settle lets coals and smoke recover. Release and StopPouring both finish
 * through EndHold, which clears the state of the hold, while water, glow and smoke carry over to
 * the next one. Glow and smoke are changed as plain numbers first and handed to the material and
 * particles at the end of the frame.
 */
namespace Minigame.Sauna;

/// <summary>Turns a hold into pouring: the spoon tilts, the water runs, the coals hiss and dim, and the heat comes on.</summary>
public sealed class SaunaInputManager : SaunaBase
{
    /// <summary>The spoon's full tilt.</summary>
    public const float maxValue = 0.5f;

    /// <summary>The water in a full spoon.</summary>
    public const float maxShaderValue = 0.5f;

    // How long a hold has lasted when each thing begins.
    private const float TiltAfterSeconds = 0.1f;
    private const float WaterAfterSeconds = 0.2f;
    private const float HeatAfterSeconds = 0.3f;
    private const float FumeAfterSeconds = 0.5f;
    private const float EnjoyAfterSeconds = 0.7f;

    /// <summary>
    /// The spoon must tilt beyond this before it loses water, so a short tap costs none.
    /// </summary>
    private const float SpillingTilt = 0.2f;
    /// <summary>
    /// From 0.5 down to the last 0.08 takes about 1.26 seconds of spilling.
    /// </summary>
    private const float DrainPerSecond = 1 / 3f;
    private const float LastDrops = 0.08f;
    private const float HissingGlow = 0.3f;
    /// <summary>
    /// Once the step's goal is reached, the coals settle at this glow instead of 1.
    /// </summary>
    private const float WetGlow = 0.8f;
    private const float DimSeconds = 1;
    /// <summary>
    /// For the whole way from 0 to 1; a smaller gap closes in proportion.
    /// </summary>
    private const float RekindleSeconds = 7;
    private const float FumeVolume = 0.3f;
    private const float CalmSmoke = 1.3f;
    private const float ThickestSmoke = 3;

    /// <summary>
    /// The setter stores the tilt and passes it to the animator in one go, so the spoon on screen
    /// and the spilling check see the same value.
    /// </summary>
    private static readonly TweenProperty<SaunaInputManager> Tilt = TweenProperty<SaunaInputManager>.Of(
        input => input.blendValue,
        (input, value) => input.saunaAnimationManager.BlendingValue(input.blendValue = value)
    );

    private float blendValue;
    private readonly float currentBlendValue = maxValue;
    private float currentShaderValue = maxShaderValue;
    private float rimAmountValue = 1;
    private float smokeParticleLTV = CalmSmoke;
    private float touchingTime;
    /// <summary>
    /// True from touch to the end of the hold; touchingTime grows only while it is set.
    /// </summary>
    private bool isFirstTouched;
    /// <summary>
    /// Lets Heat start its effects and raise OnTouching once a hold, although it is called in every
    /// frame.
    /// </summary>
    private bool isParticlePlaying;
    private bool isFumePlaying;

    /// <summary>Raised once a hold, when it begins to heat.</summary>
    public event Action? OnTouching;

    /// <summary>Raised at the release of a hold that heated.</summary>
    public event Action? OnTouchUp;

    /// <summary>Raised when the first target has been held.</summary>
    public event Action? OnShowingEmoji;

    /// <summary>Raised in every frame of a long hold.</summary>
    public event Action? OnSetHappiness;

    /// <summary>The water in the spoon.</summary>
    public required SceneObject spoonMesh { get; init; }
    public required SaunaSliderCheck saunaSliderCheck { get; init; }
    public required Material coalMaterial { get; init; }

    /// <summary>Whether a hold that heated has ever been released.</summary>
    public bool isTouchUp { get; private set; }

    private Material spoonMaterial => field ??= spoonMesh.Get<Renderer>().Material;
    private SoundComponent waterSound => field ??= SoundService.Get("water");
    private SoundComponent fumeSound => field ??= SoundService.Get("fume");
    private SoundComponent pourHotSound => field ??= SoundService.Get("pour-hot");

    public void ShowEmoji() => OnShowingEmoji?.Invoke();

    /// <summary>Ends the hold where it stands: the spoon tips back and everything falls silent.</summary>
    public void StopPouring()
    {
        // Unlike Release, this raises no OnTouchUp and cuts the sounds without a fade. A finger
        // still down then pours nothing, as touchingTime stays at 0 until a new touch begins.
        EndHold();
        pourHotSound.Stop();
        fumeSound.Stop();
    }

    /// <summary>
    /// Fills the spoon before any hold, since BlendSpoon writes the amount only while pouring.
    /// </summary>
    protected override void OnFirstFrame() => spoonMaterial.Set("_FillAmount", currentShaderValue);

    protected override void OnUpdate()
    {
        // Nothing below runs once the step has ended or failed, not even Release, so a hold still
        // going at that moment is left to StopPouring.
        if (saunaStep.isStepEnd || saunaStep.isFail)
            return;
        saunaUIManager.CheckZone();
        if (InputManager.ScreenTouchDown)
            BeginHold();
        if (isFirstTouched)
            touchingTime += Time.Delta;

        if (InputManager.ScreenTouchingRegardless)
            Pour();
        else
            Settle();
        if (InputManager.ScreenTouchUpRegardless)
            Release();

        // Written after Pour or Settle, so the coals and smoke show this frame's values.
        coalMaterial.Set("_RimAmount", rimAmountValue);
        saunaParticleManager.SetSmoke(smokeParticleLTV);
    }

    private void BeginHold()
    {
        isFirstTouched = true;
        saunaTutorialManager.HideTapAndHoldTutorial();
        saunaUIManager.slider.Active = true;
    }

    private void Pour()
    {
        // The stages add up: a hold of 0.35 seconds tilts the spoon, runs water and, if the slider
        // check is enabled, heats, but raises no fumes yet.
        if (touchingTime > TiltAfterSeconds)
            BlendSpoon(isIncreasing: true);
        if (touchingTime > WaterAfterSeconds)
            RunWater();
        if (touchingTime > HeatAfterSeconds && saunaSliderCheck.isEnabled)
            Heat();
        if (touchingTime > FumeAfterSeconds && saunaSliderCheck.isEnabled)
            Fume();
        if (touchingTime > EnjoyAfterSeconds)
            OnSetHappiness?.Invoke();
    }

    // The spoon is never refilled, but its last drops never run out.
    private void BlendSpoon(bool isIncreasing)
    {
        if (!isIncreasing)
        {
            TiltTowards(0);
            return;
        }
        // At full tilt no further tween is started.
        if (blendValue < maxValue)
            TiltTowards(currentBlendValue);
        // Depends on the tilt reached, not on the time held, so a slower spoon starts to spill
        // later.
        if (blendValue > SpillingTilt)
            currentShaderValue = MathF.Max(currentShaderValue - DrainPerSecond * Time.Delta, LastDrops);
        spoonMaterial.Set("_FillAmount", currentShaderValue);
    }

    private void TiltTowards(float tilt) =>
        Tilt.To(this, this, tilt, saunaLevelController.data.spoonBlendingTime).Eased(Ease.Linear);

    private void RunWater()
    {
        saunaParticleManager.spoonParticle.Play();
        waterSound.SetPlaying(true);
    }

    private void Heat()
    {
        saunaHapticManager.ManageHaptics(HapticPreset.LightImpact, isLoop: true);
        if (isParticlePlaying)
            return;
        isParticlePlaying = true;
        // Only coals that still glow hiss. From 0 they need more than 0.3 * 7 = 2.1 seconds of
        // rest before the next hiss, yet OnTouching is raised either way.
        if (rimAmountValue > HissingGlow)
        {
            saunaParticleManager.smokeCloudParticle.Play();
            pourHotSound.SetVolume(0.2f).FadeToVolume(0, duration: 2).Play();
        }
        OnTouching?.Invoke();
    }

    private void Fume()
    {
        // Glowing coals go dark in one second, while the smoke needs 1.7 seconds to thicken from
        // 1.3 to 3.
        rimAmountValue = Maths.MoveTowards(rimAmountValue, 0, Time.Delta / DimSeconds);
        smokeParticleLTV = MathF.Min(smokeParticleLTV + Time.Delta, ThickestSmoke);
        if (!isFumePlaying)
            fumeSound.FadeIn(FumeVolume, seconds: 0.1f);
        isFumePlaying = true;
    }

    private void Settle()
    {
        // Smoke thins as fast as it thickened, but the coals recover seven times more slowly than
        // they dim.
        smokeParticleLTV = MathF.Max(smokeParticleLTV - Time.Delta, CalmSmoke);
        rimAmountValue = Maths.MoveTowards(
            rimAmountValue,
            saunaStep.isReached ? WetGlow : 1,
            Time.Delta / RekindleSeconds
        );
    }

    private void Release()
    {
        // Has to come before EndHold, which sets touchingTime back to 0.
        if (touchingTime > HeatAfterSeconds)
        {
            isTouchUp = true;
            OnTouchUp?.Invoke();
        }
        fumeSound.FadeOut(seconds: 1);
        EndHold();
    }

    private void EndHold()
    {
        // Only starts the tween back to level; the spoon may still be tilted when the next hold
        // begins, and continues from there.
        BlendSpoon(isIncreasing: false);
        waterSound.Stop();
        saunaParticleManager.spoonParticle.Stop();
        (touchingTime, isFirstTouched, isFumePlaying, isParticlePlaying) = (0, false, false, false);
    }
}
