namespace Minigame.Acupuncture;

/// <summary>The customer on the couch: which areas ache, and how each needle is taken.</summary>
public sealed class AcupunctureCustomer : Component
{
    private const int SeedOffset = 32;
    private const float RevealSeconds = 0.2f;
    private const float HurtSeconds = 0.1f;
    private const float JoltSeconds = 0.5f;
    private const float YelpPitch = 1.25f;

    private IReadOnlyList<SceneObject> carriers = [];

    public required Customer customer { get; init; }
    public AcupunctureLevelData acupunctureLevelData { get; set; } = new();
    public List<AcupunctureArea> selectedAcupunctureAreas { get; } = [];

    private AcupuncturePart Part => acupunctureLevelData.acupuncturePart;

    /// <summary>Undresses, and turns the treated part up.</summary>
    public void LieDown()
    {
        customer.Undress(willHideUnderwear: Part == AcupuncturePart.Back);
        customer.animator.Set("isFaceUp", Part != AcupuncturePart.Back);
        customer.animator.Set("showsFeet", Part == AcupuncturePart.Foot);
        customer.animator.Evaluate();
    }

    /// <summary>Chooses the level's areas, and shows them a moment later.</summary>
    public IEnumerator<Wait> Init(AcupunctureFitting fitting)
    {
        carriers = fitting.Carriers;

        // Nothing may come between the seed and the shuffle, or the level would differ from one try to the next.
        World.Random.Seed(UserDataManager.CurrentLevel + SeedOffset);
        fitting.Areas.Shuffle();
        int count = acupunctureLevelData.AreasShown(AcupunctureSettingManager.Instance.acupunctureSettings);
        selectedAcupunctureAreas.AddRange(fitting.Areas.Take(count));

        yield return Wait.RealSeconds(RevealSeconds);
        foreach (var area in selectedAcupunctureAreas)
            area.Show(acupunctureLevelData.requiredHitCount);
    }

    public void StepEndedAnimations() => selectedAcupunctureAreas.ForEach(area => area.Object.Active = false);

    /// <summary>The bone that moves the skin at a point.</summary>
    public SceneObject CarrierOf(Vector3 point) => carriers.MinBy(bone => Vector3.Distance(bone.Position, point))!;

    public void Relax()
    {
        customer.ChangeFaceState(FaceState.Smile);
        customer.OpenEyes();
        Say("Relaxed");
    }

    public void Sigh()
    {
        customer.ChangeFaceState(FaceState.Sad);
        Say("Miss");
    }

    public IEnumerator<Wait> Wince()
    {
        CameraManager.Instance.Punch(JoltSeconds);
        customer.ChangeFaceState(FaceState.Angry);
        customer.animator.Set("isHurt", Part != AcupuncturePart.Head);
        Say("Ouch", YelpPitch);
        customer.CloseEyes();
        yield return Wait.RealSeconds(HurtSeconds);
        customer.animator.Set("isHurt", false);
    }

    private void Say(string line, float pitch = 1)
    {
        var voice = SoundService.Get($"Acupuncture{(customer.data.isMale ? "Male" : "Female")}{line}").SetRandomClip();
        voice.SetPitch(pitch).Play();
        customer.Speak(voice.AudioSource);
    }
}

/// <summary>Tells a customer what their level asks for.</summary>
public sealed class AcupunctureCustomerInitializer : Component, ICustomerInitializer
{
    public void Init(Customer customer, Level level) =>
        Object.Get<AcupunctureCustomer>().acupunctureLevelData =
            LevelManager.DeserializeLevelData<AcupunctureLevelData>(level);
}
