namespace Minigame.FaceCare;

/// <summary>How the customer takes each step: the face, the eyes, the voice, and sparkles when it is over.</summary>
internal sealed class FaceCareMood : Component
{
    private const float GlowDelaySeconds = 0.15f;

    public required FaceCareLevelController Level { get; init; }
    public required ParticleEmitter Sparkles { get; init; }

    /// <summary>The cream on the brush, which takes the mask's colour.</summary>
    public required Material BrushCream { get; init; }

    private Customer Customer => Level.customer.customer;

    protected override void OnEnabled()
    {
        Level.OnStepStart += StepStarted;
        Level.OnMinigameComplete += MinigameCompleted;
    }

    // Only the tools need real shadows here: the head's is a blot on the pillow, and the rest is out of the picture.
    protected override void OnFirstFrame()
    {
        var human = Customer.Human;
        human.Renderers.ForEach(part => part.CastsShadows = false);
        human.Bottom.Enabled = human.Fingernails.Enabled = human.Toenails.Enabled = false;
    }

    protected override void OnDisabled()
    {
        Level.OnStepStart -= StepStarted;
        Level.OnMinigameComplete -= MinigameCompleted;
    }

    private void StepStarted(int index, StepBase step)
    {
        BrushCream.Color = Color.From(Level.customer.mask.Material.Values["uCreamColor"]);
        Customer.Face.LookTarget = (step as FaceToolStep)?.tool.Landmark("Watched");
        if (step is MaskRemovalStep)
        {
            Customer.ChangeFaceState(FaceState.Relaxed);
            Customer.SetHappinessValue(1);
        }
        else
        {
            Customer.ChangeFaceState(FaceState.Smile, step is MaskApplyStep ? 45 : 10);
        }
    }

    private void MinigameCompleted(int id, bool isFail)
    {
        Customer.Face.LookTarget = null;
        Customer.ChangeFaceState(FaceState.Smile);
        Sparkles.Play();
        SoundService.Play(FaceCareScene.GlowSound);
        After(GlowDelaySeconds, () => Customer.PlayHappySound());
    }
}
