/*
 * Runs the vacuuming from the scattering of litter to the celebration. Init lays out the pieces,
 * and StepStarted takes the cleaner's controllers. Then each frame turns touch into walking and
 * sends the pieces in the cone flying; Swallow counts them as they arrive, and the last one starts
 * Celebrate, which ends the step.
 */
namespace Minigame.PoolCleaning;

/// <summary>The cleaner walks while a finger is down. Litter that the cone sees is sucked in, until none is left.</summary>
public sealed class VacuumStep : StepBase
{
    private const float CelebrationSeconds = 1.2f;
    private const int PiecesPerPraise = 8;

    private static readonly Vector2 HandPoint = new(0, -520);
    private static readonly Vector2 OverHead = new(0, 260);

    private readonly HandHint hint = new();
    private PoolCleaningLevelController levelController = null!;
    private PoolCleaningPlayerMovementController playerMovementController = null!;
    private PoolCleaningPlayerAnimationController playerAnimController = null!;
    private int swallowed;

    public required PoolCleaningJoystickController joystickController { get; init; }
    public required PoolCleaningPlayerVacuumAngle Cone { get; init; }
    public required LitterField Litter { get; init; }
    public required TreatmentBar Bar { get; init; }

    /// <summary>Where litter disappears.</summary>
    public required SceneObject Nozzle { get; init; }

    /// <summary>Plays at the nozzle for each piece.</summary>
    public required ParticleEmitter Gulp { get; init; }

    /// <summary>Plays over the deck when it is clean.</summary>
    public required ParticleEmitter Gleam { get; init; }

    private SoundComponent Motor => field ??= SoundService.Get("vacuum");

    protected override void Init()
    {
        levelController = minigame!.GetController<PoolCleaningLevelController>()!;
        Litter.Scatter(UserDataManager.CurrentLevel);
    }

    protected override void StepStarted()
    {
        // The animation controller is null until the level controller's Init has spawned the
        // cleaner, so this has to come after that.
        playerMovementController = levelController.playerMovementController;
        playerAnimController = levelController.playerAnimController;
        Bar.Show();
        hint.Show<EightSlideTutorialHand>(HandPoint);
    }

    protected override void StepEnded(bool isFail) => Bar.Hide();

    protected override void OnUpdate()
    {
        if (!isActiveAndPlaying)
            return;
        SetWalking(InputManager.ScreenTouchingRegardless);
        foreach (var target in Cone.visibleTargets)
        {
            // A piece can stay in visibleTargets for several frames, since the cone looks anew
            // only every 0.2 seconds. Without the IsTaken test it would be sent off and counted
            // again.
            if (target.Get<Litter>() is { IsTaken: false } piece)
                piece.FlyInto(Nozzle, Swallow);
        }
    }

    private void SetWalking(bool isWalking)
    {
        playerAnimController.SetWalkingAnim(isWalking);
        Motor.SetPlaying(isWalking);
        if (!isWalking)
        {
            playerMovementController.ResetMovement();
            return;
        }
        hint.Hide();
        // Rotate goes first, for it frees the body and sets the heading that Move reads. The
        // joystick gives direction alone: an amount of 0.2 walks as fast as 1, and 0 keeps the old
        // heading.
        playerMovementController.Rotate(joystickController.CurrentAmount.X, joystickController.CurrentAmount.Y);
        playerMovementController.Move();
    }

    private void Swallow()
    {
        // Counts before it divides, so the last piece gives exactly 1. Of 32 pieces, the eighth
        // gives 0.25 and a pitch of 1.05.
        float done = (float)++swallowed / Litter.Pieces.Count;
        Bar.SetProgress(done);
        Gulp.Play();
        SoundService.Get("suck").SetPitch(0.9f + 0.6f * done).Play();
        Haptics.Play(HapticPreset.LightImpact);
        // The last piece is tested first: of 32, pieces 8, 16 and 24 earn an emoji, and 32 the
        // celebration instead.
        if (swallowed == Litter.Pieces.Count)
            StartRoutine(Celebrate());
        else if (swallowed % PiecesPerPraise == 0)
            Reactions.ShowEmoji(EmojiType.SmilingFace, levelController.player.OnCanvas() + OverHead);
    }

    private IEnumerator<Wait> Celebrate()
    {
        // From here OnUpdate returns early, so a finger still down can't restart the walk, and the
        // stop has to be made by hand.
        isActiveAndPlaying = false;
        SetWalking(false);
        hint.Hide();
        (joystickController.Enabled, Cone.viewMeshFilter.Enabled) = (false, false);
        levelController.player.TweenEuler(new(0, 180, 0), 0.5f);
        levelController.Cleaner.ChangeFaceState(FaceState.Smile);
        levelController.Cleaner.PlayHappySound();
        SoundService.Play("clean");
        Gleam.Play();
        yield return Wait.Seconds(CelebrationSeconds);
        StepEnd(isFail: false);
    }
}
