namespace KivoGames;

/// <summary>
/// A step's tutorial hand, of which it shows one at a time. Points are measured from the middle of the canvas; see
/// <see cref="CanvasExtensions.OnCanvas(SceneObject)"/>.
/// </summary>
public sealed class HandHint
{
    /// <summary>The pointing hand that most treatments use.</summary>
    public const int UsualSprite = 4;

    private TutorialHandBase? hand;

    public bool IsShown => hand.IsAlive();

    /// <summary>Shows a hand of a kind in place of the last one, after <paramref name="adjust"/> has had its say.</summary>
    public void Show<T>(Vector2 point, string text = "", Action<T>? adjust = null, int sprite = UsualSprite)
        where T : TutorialHandBase
    {
        Hide();
        if (TutorialManager.Prepare<T>(sprite) is not { } shown)
            return;
        shown.SetPointToShow(point);
        shown.text = text;
        adjust?.Invoke(shown);
        shown.Show();
        hand = shown;
    }

    /// <summary>Shows a hand that drags from one point to another, again and again.</summary>
    public void Slide(Vector2 from, Vector2 to, string text = "", int sprite = UsualSprite) =>
        Show<SlideTutorialHand>(from, text, slide => (slide.to, slide.repeatType) = (to, RepeatType.Restart), sprite);

    /// <summary>Fades the hand out, if there is one.</summary>
    public void Hide()
    {
        hand?.Hide();
        hand = null;
    }
}
