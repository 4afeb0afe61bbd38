namespace KivoGames;

/// <summary>The game as it ships.</summary>
public static class VelmoraGame
{
    /// <summary>Every treatment, dealt into days.</summary>
    public static Catalogue Catalogue { get; } = DayPlan.CatalogueOf(Treatments.All);

    /// <summary>Fills a fresh world with the build's scenes and asks for the first.</summary>
    /// <param name="catalogue">What to play in place of the shipped catalogue.</param>
    public static void Boot(Catalogue? catalogue = null)
    {
        catalogue ??= Catalogue;
        Scenes.Register([
            new(SceneNames.Loading, scene => LoadingScene.Build(scene, catalogue)),
            new(SceneNames.Permanent, scene => PermanentScene.Build(scene, catalogue)),
            new(SceneNames.Game, scene => GameScene.Build(scene, catalogue)),
            new(SceneNames.Salon, Meta.SalonScene.Build),
            TrialScenes.Feedback,
            TrialScenes.Tutorial,
            Meta.UpgradeTabsTrial.Scene,
            .. catalogue.Treatments.Select(treatment => treatment.Scene),
        ]);
        GameDebugOptions.AddTo(DebugPanel.Current);
        Scenes.Lasting.Add(new SceneObject("Dialog feedback", new SoundSource(), new DialogFeedback()));
        Scenes.Load(SceneNames.Loading);
    }
}
