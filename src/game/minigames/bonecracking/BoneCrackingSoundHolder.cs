namespace Minigame.BoneCracking;

/// <summary>What customers say to a crack, and the names of the treatment's other sounds.</summary>
public sealed class BoneCrackingSoundHolder : Component
{
    public const string BoneCrack = "BoneCracking_BoneCrack";
    public const string FailBoneCrack = "BoneCracking_FailBoneCrack";
    public const string FingerCrack = "BoneCracking_FingerCrack";
    public const string JoystickConnect = "BoneCracking_JoyStickConnect";
    public const string Table = "BoneCracking_Table";

    public required IReadOnlyList<SoundClip> MaleGood { get; init; }
    public required IReadOnlyList<SoundClip> MaleBad { get; init; }
    public required IReadOnlyList<SoundClip> FemaleGood { get; init; }
    public required IReadOnlyList<SoundClip> FemaleBad { get; init; }

    /// <summary>Lets a customer answer after some real time, which slow motion does not stretch.</summary>
    public void PlayHumanSound(Customer customer, bool isGood, float realSeconds) =>
        Tweens.Delay(this, realSeconds, () => Say(customer, isGood)).Unscaled();

    private void Say(Customer customer, bool isGood)
    {
        if (isGood)
            customer.PlayHappySound((customer.data.isMale ? MaleGood : FemaleGood).GetRandom());
        else
            customer.PlaySadSound((customer.data.isMale ? MaleBad : FemaleBad).GetRandom());
    }
}
