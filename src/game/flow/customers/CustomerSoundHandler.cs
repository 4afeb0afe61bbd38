/*
 * Plays a customer's sighs and exclamations through two sets of three sound components, one for
 * each sex, with isMale choosing the set in use. AddTo builds both sets on the owner, so changing
 * isMale later needs no new sounds. Sighs give way to a voice that is already playing, while
 * exclamations mute the others. Both end in Say, whose returned source Customer.Speak uses to time
 * the mouth.
 */
namespace KivoGames;

/// <summary>A customer's three voices, and how often each may speak. Each call gives the source that spoke, or none.</summary>
public sealed class CustomerSoundHandler : Component
{
    private const float soundPlayFrequency = 2;
    private const float relaxSoundFrequancy = 3;

    private readonly VoiceSet male;
    private readonly VoiceSet female;
    /// <summary>
    /// The lowest float makes the time since the last sound huge, so a first sound never has to
    /// wait.
    /// </summary>
    private float lastRelaxSoundPlayTime = float.MinValue;
    private float lastHappySoundPlayTime = float.MinValue;
    private float lastSadSoundPlayTime = float.MinValue;
    private SoundComponent? lastPlayedSound;

    private CustomerSoundHandler(VoiceSet male, VoiceSet female) => (this.male, this.female) = (male, female);

    public bool isMale { get; set; }
    public SoundComponent ActiveRelaxSounds => Active.Relax;
    public SoundComponent ActiveHappySounds => Active.Happy;
    public SoundComponent ActiveSadSounds => Active.Sad;

    public bool IsSpeaking =>
        Active.Relax.AudioSource.IsPlaying || Active.Happy.AudioSource.IsPlaying || Active.Sad.AudioSource.IsPlaying;

    private VoiceSet Active => isMale ? male : female;

    public static CustomerSoundHandler AddTo(SceneObject owner)
    {
        return owner.Add(new CustomerSoundHandler(VoicesOf(isMale: true), VoicesOf(isMale: false)));

        VoiceSet VoicesOf(bool isMale) =>
            new(Add(isMale, VoiceMood.Relaxed), Add(isMale, VoiceMood.Happy), Add(isMale, VoiceMood.Sad));

        SoundComponent Add(bool isMale, VoiceMood mood) =>
            owner.AddSound($"{(isMale ? "Male" : "Female")}{mood}", Voices.Of(isMale, mood));
    }

    /// <summary>Bakes the voices that every handler holds, side by side. Any thread may call it.</summary>
    public static void Bake() =>
        Parallel.ForEach(
            [true, false],
            Cores.Shared,
            isMale => Parallel.ForEach(Enum.GetValues<VoiceMood>(), Cores.Shared, mood => Voices.Of(isMale, mood))
        );

    public SoundSource? SetHappinessValue(float happinessValue, SoundClip? audioClip)
    {
        // The happier the customer, the shorter the wait: at 0.5 more than (1 - 0.5) * 3 = 1.5
        // seconds must have passed.
        bool isDue = Time.Now - lastRelaxSoundPlayTime > (1 - happinessValue) * relaxSoundFrequancy;
        if (!isDue || IsSpeaking || Maths.Approximately(happinessValue, 0))
            return null;
        // Set only once a sigh is certain, so a refused call does not restart the wait.
        lastRelaxSoundPlayTime = Time.Now;
        return Say(Active.Relax, audioClip);
    }

    public SoundSource? PlayHappySound(SoundClip? audioClip) =>
        Exclaim(Active.Happy, audioClip, ref lastHappySoundPlayTime);

    public SoundSource? PlaySadSound(SoundClip? audioClip) => Exclaim(Active.Sad, audioClip, ref lastSadSoundPlayTime);

    private static SoundSource Say(SoundComponent voice, SoundClip? clip)
    {
        // Lifts the mute that an earlier Exclaim may have left on this source.
        voice.AudioSource.Mute = false;
        if (clip is null)
            voice.SetRandomClip();
        else
            voice.AudioSource.Clip = clip;
        voice.Play();
        return voice.AudioSource;
    }

    /// <summary>Cuts across the other voices, but never repeats itself too soon.</summary>
    private SoundSource? Exclaim(SoundComponent voice, SoundClip? clip, ref float lastTime)
    {
        // Holds back only the voice that exclaimed last: happy, sad, happy within two seconds all
        // pass, but happy twice does not. Sighs leave lastPlayedSound alone.
        if (voice == lastPlayedSound && Time.Now - lastTime <= soundPlayFrequency)
            return null;
        (lastPlayedSound, lastTime) = (voice, Time.Now);
        // Mutes the chosen voice too, so Say must come after this to unmute it.
        Active.Relax.AudioSource.Mute = Active.Happy.AudioSource.Mute = Active.Sad.AudioSource.Mute = true;
        return Say(voice, clip);
    }

    private sealed record VoiceSet(SoundComponent Relax, SoundComponent Happy, SoundComponent Sad);
}
