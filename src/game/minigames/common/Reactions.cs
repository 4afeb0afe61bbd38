namespace KivoGames;

/// <summary>Pops a face or a word up over the play field, at a point measured from the middle of the canvas.</summary>
public static class Reactions
{
    /// <summary>Up and to the right: where a reaction stands clear of whoever has it.</summary>
    public static Vector2 Beside => new(100, 100);

    public static void ShowEmoji(EmojiType type, Vector2 point, float scale = 1, Action<EmojiFeedback>? adjust = null)
    {
        var face = FeedbackManager.Prepare<EmojiFeedback>();
        face?.SetEmoji(type);
        Show(face, point, scale, adjust);
    }

    public static void ShowText(string text, Vector2 point, float scale = 1, Action<TextFeedback>? adjust = null)
    {
        var words = FeedbackManager.Prepare<TextFeedback>();
        words?.SetText(text);
        Show(words, point, scale, adjust);
    }

    private static void Show<T>(T? reaction, Vector2 point, float scale, Action<T>? adjust)
        where T : FeedbackBase
    {
        if (reaction is null)
            return;
        (reaction.pointToShow, reaction.scale) = (point, scale);
        adjust?.Invoke(reaction);
        reaction.Show();
    }
}
