namespace KivoGames;

/// <summary>Hands out the animated hands that teach gestures.</summary>
public sealed class TutorialManager : KGSingleton<TutorialManager>
{
    private readonly List<TutorialHandBase> activeTutorials = [];

    public required IReadOnlyList<Sprite> handSprites { get; init; }
    public required IReadOnlyList<ITemplate<TutorialHandBase>> tutorialTemplates { get; init; }
    public required Canvas canvas { get; init; }

    /// <summary>A new hand of a kind, for the caller to place and show.</summary>
    public static T? Prepare<T>(int handIndex)
        where T : TutorialHandBase
    {
        const string Missing =
            "Tutorial can not be found on TutorialManager List. Please add template to list on TutorialManager";
        if (Instance.tutorialTemplates.OfExactly<T>(Missing) is not { } template)
            return null;
        var hand = (T)template.Spawn(Instance.Object);
        hand.Init(Instance.handSprites[handIndex]);
        Instance.activeTutorials.Add(hand);
        return hand;
    }

    /// <summary>The point over an object of the scene, from the middle of the canvas.</summary>
    public static Vector2 GetUIPositionOfObject(SceneObject objectTransform) =>
        Instance.canvas.WorldToCanvas(objectTransform.Position);

    public static void HideAllTutorials()
    {
        if (InstanceIfAny?.activeTutorials is not { } hands)
            return;
        for (int i = hands.Count - 1; i >= 0; i--)
            hands[i].Hide();
        hands.Clear();
    }
}
