namespace Velmora.Platform;

/// <summary>One answer of a dialog.</summary>
public sealed record DialogButton(string Label, Action? Pressed = null);

/// <summary>A question or a notice. The first button is the main one, and every button closes it.</summary>
public sealed class Dialog(string title, string message, params IReadOnlyList<DialogButton> buttons)
{
    /// <summary>The heading.</summary>
    public string Title => title;

    /// <summary>The text under the heading.</summary>
    public string Message => message;

    /// <summary>The answers, from the top down.</summary>
    public IReadOnlyList<DialogButton> Buttons => buttons;

    /// <summary>The picture above the heading.</summary>
    public DialogEmblem Emblem { get; init; }
}
