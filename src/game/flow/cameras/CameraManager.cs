/*
 * Chooses which of a level's virtual cameras is enabled and drives the noise that shakes them.
 * LevelLoaded, StepStart and LevelEnd all switch through ChangeCameraTo. LevelLoaded also finds
 * the main camera, through which the director and its live camera are reached, so before it a
 * shake needs a camera passed in. Punch runs a routine that ends by itself, while StartShake holds
 * on to its camera until StopShake.
 */
namespace KivoGames;

/// <summary>Switches between a level's cameras as the level goes on, and shakes them.</summary>
public sealed class CameraManager : KGSingleton<CameraManager>
{
    private const string NoShake = "There is no active shaking cam";

    /// <summary>
    /// The camera of a lasting shake, or null when there is none. Punches are not recorded here.
    /// </summary>
    private VirtualCamera? currentlyShakingCam;
    private Camera? mainCamera;

    public VirtualCamera? mainMenuCamera { get; init; }
    public VirtualCamera? gameplayCamera { get; init; }
    public VirtualCamera? endGameCamera { get; init; }

    /// <summary>The kind of shake, where a caller names none.</summary>
    public NoiseProfile noiseSettings { get; set; } = NoiseProfile.Rattle;

    /// <summary>
    /// Looked up at each read, and null until LevelLoaded has found a main camera.
    /// </summary>
    public CameraDirector? director => mainCamera?.Object.Find<CameraDirector>();

    public static Camera? GetMainCamera() => InstanceIfAny?.mainCamera;

    public static void SetCameraState(VirtualCamera? cam, bool isActive) => cam?.Enabled = isActive;

    public void LevelLoaded()
    {
        // Takes the scene's first camera without a target of its own, and Camera.Main if the
        // manager has no scene or the scene no such camera.
        mainCamera = Scene?.FindAll<Camera>().Find(camera => camera.Target is null) ?? Camera.Main;
        ChangeCameraTo(mainMenuCamera);
    }

    public void StepStart(VirtualCamera? cam) => ChangeCameraTo(cam ?? gameplayCamera);

    public void LevelEnd() => ChangeCameraTo(endGameCamera);

    /// <summary>Switches the three named cameras off and this one on. With none, nothing changes.</summary>
    public void ChangeCameraTo(VirtualCamera? cam)
    {
        if (cam is null)
            return;
        // Switching off comes first because the camera wanted is often one of these three. The
        // other way round it would end up disabled.
        SetCameraState(mainMenuCamera, false);
        SetCameraState(endGameCamera, false);
        SetCameraState(gameplayCamera, false);
        SetCameraState(cam, true);
    }

    /// <summary>A shake that dies away, of the live camera unless another is given.</summary>
    public void Punch(float duration, VirtualCamera? cam = null, NoiseProfile? noise = null)
    {
        // The noise channel is picked once, so the punch stays with this camera even if another
        // goes live meanwhile. Without a camera nothing happens.
        if ((cam ?? director?.Live) is { } shaken)
            StartRoutine(PunchRoutine(shaken.Noise, noise ?? noiseSettings, duration));
    }

    /// <summary>A shake that lasts until <see cref="StopShake"/>, of the live camera unless another is given.</summary>
    public void StartShake(VirtualCamera? cam = null, NoiseProfile? noise = null)
    {
        // Only one lasting shake is remembered, so the earlier camera must be quietened before its
        // reference is overwritten. The check keeps StopShake from warning when there was none.
        if (currentlyShakingCam is not null)
            StopShake();
        currentlyShakingCam = cam ?? director?.Live;
        if (currentlyShakingCam is { Noise: var channel })
            (channel.Profile, channel.AmplitudeGain, channel.FrequencyGain) = (noise ?? noiseSettings, 1, 1);
    }

    public void SetShakeSettings(float? amplitudeGain = null, float? frequencyGain = null)
    {
        // Needs a running StartShake and throws otherwise. A gain that is left out keeps its
        // present value.
        var channel = currentlyShakingCam?.Noise ?? throw new InvalidOperationException(NoShake);
        channel.AmplitudeGain = amplitudeGain ?? channel.AmplitudeGain;
        channel.FrequencyGain = frequencyGain ?? channel.FrequencyGain;
    }

    public void StopShake()
    {
        if (currentlyShakingCam is null)
            Log.Warning(NoShake);
        // Clearing the profile ends the shake. The gains may stay as they are, since StartShake
        // sets them back to 1.
        currentlyShakingCam?.Noise.Profile = null;
        currentlyShakingCam = null;
    }

    protected override void OnFirstFrame() => ChangeCameraTo(mainMenuCamera);

    private static IEnumerator<Wait> PunchRoutine(CameraNoise channel, NoiseProfile noise, float duration)
    {
        channel.Profile = noise;
        // A duration of zero or less skips the loop, and with it the division.
        for (float timer = 0; timer < duration; )
        {
            timer += Time.Delta;
            // Falls in a straight line. With a duration of 0.5 and frames of 0.2 the gains are
            // 0.6, then 0.2, then 0, where the clamp stops the overshoot from giving -0.2.
            channel.AmplitudeGain = channel.FrequencyGain = Maths.Clamp01(1 - timer / duration);
            yield return Wait.Frame;
        }
        (channel.Profile, channel.AmplitudeGain, channel.FrequencyGain) = (null, 1, 1);
    }
}
