namespace KivoGames;

/// <summary>A reaction that is a word or two.</summary>
public sealed class TextFeedback : FeedbackBase
{
    public required Label label { get; init; }
    public string text { get; set; } = "";

    public void SetText(string text) => this.text = text;

    public void SetColor(Color color) => label.Color = color;

    protected override void OnStartAnimation() => label.Text = text;
}
