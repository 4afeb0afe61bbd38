namespace Minigame.Sauna;

/// <summary>A piece of the sauna that finds the others when it first needs them.</summary>
public abstract class SaunaBase : Component
{
    protected SaunaStep saunaStep => field = field.IfAlive() ?? Object.FindAbove<SaunaStep>()!;

    protected SaunaSoundManager saunaSoundManager => field = field.IfAlive() ?? Object.Get<SaunaSoundManager>();
    protected SaunaHapticManager saunaHapticManager => field = field.IfAlive() ?? Object.Get<SaunaHapticManager>();
    protected SaunaTutorialManager saunaTutorialManager =>
        field = field.IfAlive() ?? Object.Get<SaunaTutorialManager>();
    protected SaunaParticleManager saunaParticleManager =>
        field = field.IfAlive() ?? Object.Get<SaunaParticleManager>();

    protected SaunaLevelController saunaLevelController => field = InScene(field);
    protected SaunaInputManager saunaInputManager => field = InScene(field);
    protected SaunaAnimationManager saunaAnimationManager => field = InScene(field);
    protected SaunaUIManager saunaUIManager => field = InScene(field);
    protected SaunaFeedbackManager saunaFeedbackManager => field = InScene(field);

    // While the scene unloads nothing can be found any more, and what was known is still good for unsubscribing.
    private static T InScene<T>(T? known)
        where T : Component => known.IfAlive() ?? Scenes.Find<T>() ?? known!;
}
