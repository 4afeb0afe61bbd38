/*
 * Holds what the steps and tools of a washing level share. Init spawns the customer, and must come
 * before the tools, which look the customer up through this controller. A starting step stores
 * itself in currentStepBase, then calls StartGame, SprayInit or ShowerInit for what it needs. The
 * tool or step that detects success calls LevelCompleted, which ends the current step after a
 * wait. When the level ends, LevelEnded sends the tools away and wipes off what dirt is left.
 */
namespace Minigame.HumanWashing;

/// <summary>Owns the room, the customer and the tools, and ends each step a moment after its success.</summary>
public sealed class HumanWashingLevelController : LevelControllerBase<HumanWashingLevelData>
{
    private const float ReseedAfterSeconds = 0.1f;
    private const float HoseComesFrom = 10;
    private const float PraiseScatter = 300;

    private static readonly string[] Praises = ["Amazing!", "Superb", "Crazy", "OMG!", "LOL"];

    public required Template<Spray> sprayTemplate { get; init; }
    public required Template<Shampoo> shampooTemplate { get; init; }
    public required Template<Shower> showerTemplate { get; init; }
    public required Room currentRoom { get; init; }
    public required Settings humanWashingSettings { get; init; }

    public StepBase? currentStepBase { get; set; }
    public Human currentHuman { get; private set; } = null!;
    public Spray? currentSpray { get; private set; }
    public Shampoo? currentShamPoo { get; private set; }
    public Shower? currentShower { get; private set; }

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        var template = LevelManager.Instance.currentLevel.asset.customerVariant;
        currentHuman = template.Spawn(currentRoom.characterSpawnPos).Object.Get<Human>();
        currentHuman.Init(this);
        // The customer's dirt does not depend on this seed, as Human draws it under a seed of its
        // own.
        After(ReseedAfterSeconds, () => World.Random.Seed(World.Current.TickSeed));
    }

    public void StartGame() => currentHuman.StartGame();

    public void SprayInit()
    {
        // A second call replaces the hose, where ShowerInit keeps the tools it already has.
        currentSpray?.Object.Destroy();
        var spot = currentRoom.spraySpawnPos;
        currentSpray = sprayTemplate.Spawn(spot);
        currentSpray.Object.Position += Vector3.Back * HoseComesFrom;
        currentSpray.Init(this);
        currentSpray.Object.TweenPosition(spot.Position, 1);
    }

    public void ShowerInit()
    {
        // The bottle and the shower head are spawned together, so this one test covers both, and a
        // repeated call leaves a half-poured bottle as it is.
        if (currentShower is not null)
            return;
        currentShamPoo = shampooTemplate.Spawn(currentRoom.shampooSpawnPos);
        currentShamPoo.Init(this);
        currentShower = showerTemplate.Spawn(currentRoom.showerSpawnPos);
        currentShower.Init();
    }

    /// <summary>The running step has succeeded, and ends after a wait.</summary>
    public void LevelCompleted(float waitTime)
    {
        TutorialManager.HideAllTutorials();
        if (humanWashingSettings.feedBackActive)
            StartRoutine(PraiseBurst());
        // The step is looked up when the wait is over, not now, so whichever step is current by
        // then is the one that ends. One must have registered itself through
        // WashingStep.StepStarted.
        After(waitTime, () => currentStepBase!.StepEnd(isFail: false));
    }

    public void HapticStart() =>
        Tweens.Delay(this, humanWashingSettings.hapticDelayTime, static () => Haptics.Play(HapticPreset.LightImpact));

    protected override void LevelEnded(bool isFail)
    {
        AllLevelWin();
        base.LevelEnded(isFail);
        currentHuman.customer.PlayHappySound();
    }

    private static IEnumerator<Wait> PraiseBurst()
    {
        var random = World.Random;
        for (int left = random.Range(3, 8); left > 0; left--)
        {
            Reactions.ShowText(
                random.Pick(Praises),
                random.InDisc() * PraiseScatter,
                scale: random.Range(0.5f, 1.5f),
                praise => (praise.rotationAngle, praise.rotationRepeat) = (random.Range(5f, 10f), random.Range(2, 5))
            );
            yield return Wait.Seconds(random.Range(0.05f, 0.15f));
        }
    }

    /// <summary>
    /// A level may have used only the hose or only the bottle and shower head, so each tool may be
    /// null here.
    /// </summary>
    private void AllLevelWin()
    {
        currentHuman.Win();
        currentSpray?.Win();
        currentShamPoo?.Win();
        currentShower?.Win();
        currentHuman.ClearDirt();
    }
}
