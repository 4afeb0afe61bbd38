namespace Minigame.StuffOrganizing;

/// <summary>Tidies the hot stones, and perhaps a towel, on the back of a customer who lies at this object.</summary>
public sealed class CharacterBackSpaStep : TidyingStep
{
    private const float TutorialDelaySeconds = 1.5f;
    private const int FixesSpokenOf = 2;

    private static readonly EmojiType[] Emoji = [EmojiType.HeartEyes, EmojiType.SmilingFace, EmojiType.PartyFace];
    private static readonly FaceState[] Faces = [FaceState.Relaxed, FaceState.Relaxed, FaceState.Smile];

    private Customer customer = null!;
    private SoundComponent humanVoiceFeedback = null!;
    private int spokenFixes;

    public required SceneObject emojiTransform { get; init; }

    /// <summary>Where on the canvas the hand's long text covers nothing that is to be tapped.</summary>
    public required Vector2 wordsPosition { get; init; }

    /// <summary>Fits the set to the body of the undressed customer.</summary>
    public required Action<Human> FitTo { get; init; }

    private CharacterBackSpaStoneManager Stones => (CharacterBackSpaStoneManager)manager;

    protected override void Init()
    {
        SetInit();
        FitTo(customer.Human);
        Stones.haveTowel = DataOfLevel<CharacterSpaStoneLevelData>().willHaveTowel;
        base.Init();
        humanVoiceFeedback = SoundService.Get(customer.data.isMale ? "male" : "female");
    }

    /// <summary>Lays the level's customer down here, undressed for the stones.</summary>
    private void SetInit()
    {
        customer = Customer.SpawnCurrent(Object);
        customer.Undress(willHideUnderwear: true);
    }

    protected override void StepStarted()
    {
        Stones.isActive = false;
        After(TutorialDelaySeconds, ShowTutorialUnlessDone);
    }

    protected override void OnUpdate()
    {
        var level = CameraManager.Instance;
        if (level.director is { IsBlending: false } director && director.Live == level.gameplayCamera)
            Stones.isActive = true;

        if (Stones.haveTowel && spokenFixes < Math.Min(Stones.FixedCount, FixesSpokenOf))
        {
            spokenFixes++;
            humanVoiceFeedback.SetRandomClip().Play();
        }
    }

    protected override void FinishLevel()
    {
        base.FinishLevel();
        Reactions.ShowEmoji(World.Random.Pick(Emoji), emojiTransform.OnCanvas() + Reactions.Beside, scale: 2);
    }

    protected override void StepEnded(bool isFail)
    {
        base.StepEnded(isFail);
        customer.ChangeFaceState(World.Random.Pick(Faces));
        customer.PlayHappySound();
    }

    private void ShowTutorialUnlessDone()
    {
        if (!Enabled)
            return;
        var offset = wordsPosition - manager.tutorialPos.OnCanvas();
        ShowTutorial("Tap to Align Stones and Towel", hand => hand.textOffset = offset);
    }
}
