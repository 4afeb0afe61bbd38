/*
 * Counts how long the player has pressed and shows it as a growing dollop on the customer's head.
 * Init needs a controller that already has its customer, because it hangs the dollop on the head.
 * Each touched update runs ShampooPlay, whose last act is to let WinController compare the time
 * with shampooSpinTime. Once that is reached the bottle leaves and the controller is told, but the
 * dollop stays until rubbing calls RemoveStream.
 */
namespace Minigame.HumanWashing;

/// <summary>The bottle. It pours while the player presses, and goes when it is empty.</summary>
public sealed class Shampoo : Component
{
    private const float DropsFrom = 1;
    private const float LeavesBy = 10;
    private const float Happiness = 0.5f;
    private const float RubInSeconds = 1.2f;

    private HumanWashingLevelController levelController = null!;
    private bool winControl;
    private bool isRubbedIn;

    public required ParticleEmitter shampooParticleEffect { get; init; }

    /// <summary>Tips and squeezes it while "Start" is set.</summary>
    public required Animator shampooAnim { get; init; }

    /// <summary>The shampoo that has been poured, which heaps up on the head.</summary>
    public required SceneObject dollop { get; init; }

    /// <summary>
    /// Lifting the finger does not reset this, so separate presses add up.
    /// </summary>
    public float pressedSecondTimer { get; private set; }

    private Settings Settings => levelController.humanWashingSettings;
    private Customer Customer => levelController.currentHuman.customer;
    private SoundComponent squeezingSound => field ??= SoundService.Get("ShampooSqueezing").SetLoop(true);

    public void Init(HumanWashingLevelController controller)
    {
        levelController = controller;
        var head = Customer.Human.Head;
        head.Object.Add(dollop);
        (dollop.LocalPosition, dollop.LocalScale) = (Crown(head), Vector3.Zero);
        // Drops end at the dollop's height, which is read afresh at each test and so follows the
        // head.
        shampooParticleEffect.Collides = (_, to) => to.Y < dollop.Position.Y;
        ShampooStop();
        Object.LocalPosition = Vector3.Up * DropsFrom;
        Object.TweenLocalPosition(Vector3.Zero, 1).Eased(Ease.OutBounce);
    }

    /// <summary>Lets what has been poured melt into the hair.</summary>
    public void RemoveStream()
    {
        // Rubbing calls this on every update, and the flag lets only the first call start the
        // shrinking.
        if (!isRubbedIn)
            dollop.TweenScale(0, RubInSeconds);
        isRubbedIn = true;
    }

    public void Win()
    {
        Object.TweenPosition(Axis.Z, Object.Position.Z - LeavesBy, 1).Eased(Ease.InCubic);
        ShampooStop();
    }

    protected override void OnUpdate()
    {
        if (winControl)
            return;
        if (InputManager.ScreenTouching)
            ShampooPlay();
        if (InputManager.ScreenTouchUp)
            ShampooStop();
    }

    /// <summary>
    /// The highest hair point within 0.03 of the head's vertical axis, so a tuft off to the side
    /// does not raise it. There must be at least one such point, as Max throws on an empty
    /// sequence.
    /// </summary>
    private static Vector3 Crown(Head head) =>
        Vector3.Up * head.HairMesh!.Positions.Where(point => point.XZ.Length() < 0.03f).Max(point => point.Y);

    private void ShampooPlay()
    {
        pressedSecondTimer += Time.Delta;
        levelController.HapticStart();
        squeezingSound.SetPlaying(true);
        if (!shampooParticleEffect.IsEmitting)
            shampooParticleEffect.Play();
        shampooAnim.Set("Start", true);
        // The square root makes the heap grow fast and then slow: a quarter of the time gives half
        // the size, and the full time gives full size.
        dollop.LocalScale = new(MathF.Sqrt(pressedSecondTimer / Settings.shampooSpinTime));
        Customer.SetHappinessValue(Happiness);
        WinController();
    }

    private void ShampooStop()
    {
        shampooParticleEffect.Stop();
        shampooAnim.Set("Start", false);
        squeezingSound.Stop();
    }

    private void WinController()
    {
        if (pressedSecondTimer < Settings.shampooSpinTime)
            return;
        winControl = true;
        Win();
        levelController.LevelCompleted(Settings.winDelayTimeForPouring);
    }
}
