namespace Minigame.FishTherapy;

/// <summary>A piece of the fish therapy that finds the others when it first needs them.</summary>
public abstract class FishTherapyBase : Component
{
    protected FishTherapyStep fishTherapyStep => field = InScene(field);
    protected FishTherapyVariant fishTherapyVariant => fishTherapyStep.customerVariant;
    protected FishTherapyUIManager fishTherapyUIManager => fishTherapyStep.uIManager;
    protected FishTherapyInputManager fishTherapyInputManager => fishTherapyStep.inputManager;
    protected FishTherapyParticleManager fishTherapyParticleManager => fishTherapyStep.particleManager;
    protected FishTherapyTutorialManager fishTherapyTutorialManager => fishTherapyStep.tutorialManager;
    protected FishTherapyHapticManager fishTherapyHapticManager => fishTherapyStep.hapticManager;
    protected FishTherapyAnimationManager fishTherapyAnimationManager => field = InScene(field);
    protected FishTherapyFeedbackManager fishTherapyFeedbackManager => field = InScene(field);

    /// <summary>Whether the level has been set up, which may be some frames after its scene has loaded.</summary>
    protected bool IsSetUp => fishTherapyVariant is not null;

    private static T InScene<T>(T? known)
        where T : Component => known.IfAlive() ?? Scenes.Find<T>()!;
}
