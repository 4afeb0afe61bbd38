namespace KivoGames;

/// <summary>Shows what a step asks of the player, in one bubble at a time.</summary>
public sealed class TutorialVisualManager : KGSingleton<TutorialVisualManager>
{
    private readonly List<TutorialMessage> activeTutorialMessages = [];

    public required ITemplate<TutorialMessage> messageTemplate { get; init; }
    public required SceneObject messageTemplateParent { get; init; }

    public static void ShowTutorialMessage(string message)
    {
        HideTutorialMessage();
        var bubble = Instance.messageTemplate.Spawn(Instance.messageTemplateParent);
        bubble.Init(message);
        Instance.activeTutorialMessages.Add(bubble);
    }

    public static void HideTutorialMessage()
    {
        if (InstanceIfAny?.activeTutorialMessages is not { } bubbles)
            return;
        for (int i = bubbles.Count - 1; i >= 0; i--)
            bubbles[i].Hide();
        bubbles.Clear();
    }

    /// <summary>Does nothing, and leaves the message: every hand belongs to <see cref="TutorialManager"/>.</summary>
    public static void HideAllTutorials() { }
}
