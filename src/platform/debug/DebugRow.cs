/*
 * Builds one row for an option, with controls picked by the option's kind. Controls only call the
 * option's Set; what they show comes back through its Get, in the refresh action that runs when
 * the row is enabled and on every update. A value that changes elsewhere, or that Set adjusts, is
 * thus shown correctly without any event.
 */
using System.Globalization;
using static Velmora.Art.Widgets;

namespace Velmora.Platform;

/// <summary>An option's name and its controls, kept up with its value.</summary>
internal sealed class DebugRow : Component
{
    public const float Width = 916;

    /// <summary>
    /// Holds one action, so a row can have only one control that shows a value. It stays null for a
    /// DebugButton.
    /// </summary>
    private Action? refresh;

    public DebugRow(DebugOption option)
    {
        // A stepper needs 4 keys of 76, a readout of 160 and 4 gaps of 8, which is 496. With the
        // margin of 20 that leaves 400 of the 916, enough for a name of 350 that starts at 30.
        float room = option is DebugToggle or DebugButton ? 760 : 350;
        var name = Text(option.Name, 38).Sized(room, 90).At(Anchor.Left, 30 + room / 2);
        name.Alignment = Anchor.Left;
        this.Sized(Width, 116)
            .Named(option.Name)
            .With(new Image { Sprite = Skin.Well })
            .Holding(
                name,
                new Row { Spacing = 8, Alignment = Anchor.Right }
                    .Stretched(20)
                    .Holding(ControlsFor(option))
            );
    }

    protected override void OnEnabled() => refresh?.Invoke();

    protected override void OnUpdate() => refresh?.Invoke();

    private static Button Key(Sprite icon, string name, Action pressed, Hue? hue = null)
    {
        var key = SquareButton(icon, hue, 76).Named(name);
        key.Clicked += pressed;
        return key;
    }

    private Component[] ControlsFor(DebugOption option) =>
        option switch
        {
            DebugToggle toggle => [Switch(toggle)],
            DebugNumber number => Stepper(number),
            DebugChoice choice => Chooser(choice),
            DebugText text => [Readout(text.Get, 480)],
            DebugButton button => [Key(Icons.Play, "Run", button.Pressed, Hue.Green)],
            _ => throw new ArgumentException($"{option.Name} is of no known kind."),
        };

    private Toggle Switch(DebugToggle option)
    {
        var box = TickBox(side: 76);
        // Flips the option's value, not the box's; the box follows at the next refresh.
        box.Clicked += () => option.Set(!option.Get());
        refresh = () => box.IsOn = option.Get();
        return box;
    }

    private Component[] Stepper(DebugNumber option)
    {
        return
        [
            Key(Icons.ArrowDown, "Much less", By(-10), Hue.Violet),
            Key(Icons.ArrowLeft, "Less", By(-1)),
            Readout(() => option.Get().ToString("0.###", CultureInfo.InvariantCulture), 160),
            Key(Icons.ArrowRight, "More", By(1)),
            Key(Icons.ArrowUp, "Much more", By(10), Hue.Violet),
        ];

        // With a Step of 0.5, "Much less" adds -5. No limits apply here, so any range is up to
        // Set.
        Action By(int steps) => () => option.Set(option.Get() + steps * option.Step);
    }

    private Component[] Chooser(DebugChoice option)
    {
        return
        [
            Key(Icons.ArrowLeft, "Previous", By(-1)),
            Readout(() => option.Values.ElementAtOrDefault(option.Get()) ?? "", 328),
            Key(Icons.ArrowRight, "Next", By(1)),
        ];

        // Adding the count keeps the remainder from going negative: of 4 values, Previous at index
        // 0 gives (0 - 1 + 4) % 4 = 3, and Next at 3 gives 0.
        Action By(int steps) => () => option.Set((option.Get() + steps + option.Values.Count) % option.Values.Count);
    }

    private Label Readout(Func<string> get, float width)
    {
        var label = Text("", 40).Sized(width, 76);
        refresh = () => label.Text = get();
        return label;
    }
}
