namespace KivoGames;

/// <summary>Hands out the short reactions that pop up over the play field.</summary>
public sealed class FeedbackManager : KGSingleton<FeedbackManager>
{
    public required IReadOnlyList<ITemplate<FeedbackBase>> feedbackTemplates { get; init; }
    public required Canvas canvas { get; init; }

    /// <summary>A new reaction of a kind, for the caller to place and show.</summary>
    public static T? Prepare<T>()
        where T : FeedbackBase
    {
        const string Missing =
            "Feedback can not be found on FeedbackManager List. Please add template to list on FeedbackController";
        if (Instance.feedbackTemplates.OfExactly<T>(Missing) is not { } template)
            return null;
        var reaction = (T)template.Spawn(Instance.Object);
        reaction.Init();
        return reaction;
    }

    /// <summary>The point over an object of the scene, from the middle of the canvas.</summary>
    public static Vector2 GetUIPositionOfObject(SceneObject objectTransform) =>
        Instance.canvas.WorldToCanvas(objectTransform.Position);
}
