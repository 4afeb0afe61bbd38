/*
 * Turns razor drags into dropped tufts of brow, and keeps the sound in step with them. Each drag
 * moves the tool and casts a ray from it along -x, towards the face. Hits with the brow's tag are
 * dropped, and other hits can bring the plain razor sound back. The step finishes when the brow
 * group raises OnComplete.
 */
namespace Minigame.FaceCare;

/// <summary>The player runs a razor over the brows until the stray hairs are gone.</summary>
public sealed class BrowRemovalStep : FaceToolStep
{
    public const string RazorSound = "ElectricRazor";
    public const string TrimSound = "ElectricRazorTrim";

    private const float trimCooldown = 0.1f;
    private const float ShrinkSeconds = 0.5f;

    private readonly List<Hit> hits = [];
    private float lastTrimTime;
    private bool isComplete;

    public enum SoundState
    {
        None = 0,
        Razor = 1,
        Trim = 2,
        Complete = 3,
    }

    public override float toolMovementSpeed => 0.5f;

    public SoundState soundState { get; private set; }

    public BrowGroup browGroup => customer.brow!;

    protected override void Init() => quad.Active = false;

    protected override void StepStarted()
    {
        tool.Active = quad.Active = true;
        browGroup.OnComplete += BrowsCompleted;
    }

    protected override void StepEnded(bool isFail) => StopSounds();

    protected override void OnUpdate() => ReadInput();

    protected override void Pressed() => StartSound(SoundState.Razor, RazorSound);

    protected override void Released() => StopSounds();

    protected override void Dragged()
    {
        MoveTool();
        Physics.RaycastAll(new(tool.Position, Vector3.Left), hits);
        foreach (var hit in hits)
        {
            if (hit.Object.Tag == BrowPiece.Tag)
            {
                Trim(hit.Object.Get<BrowPiece>());
            }
            else if (soundState == SoundState.Trim && Time.Now > lastTrimTime + trimCooldown)
            {
                // The trim sound starts over the razor's without stopping it, so both are stopped
                // before the razor's starts again. The cooldown joins neighbouring tufts into one
                // rasp: after a trim at 2.00 s, a hit on something else at 2.05 s changes nothing,
                // while one at 2.15 s switches back.
                StopSounds();
                StartSound(SoundState.Razor, RazorSound);
            }
        }
    }

    private void Trim(BrowPiece piece)
    {
        Haptics.Play(HapticPreset.Selection);
        CheckFeedback();
        StartSound(SoundState.Trim, TrimSound);
        lastTrimTime = Time.Now;
        piece.Drop();
    }

    private void StartSound(SoundState state, string sound)
    {
        // Trim asks for its sound on each brow hit, so a request for the current state must not
        // start it again. Once the brows are done, no sound may start.
        if (isComplete || soundState == state)
            return;
        soundState = state;
        SoundService.Play(sound);
    }

    private void StopSounds()
    {
        SoundService.Get(RazorSound).Stop();
        SoundService.Get(TrimSound).Stop();
        soundState = SoundState.None;
    }

    private void BrowsCompleted()
    {
        browGroup.OnComplete -= BrowsCompleted;
        (isComplete, soundState) = (true, SoundState.Complete);
        PutToolAway(ShrinkSeconds, Ease.InBack);
        StepEnd(isFail: false);
    }
}
