/*
 * Measures labels without drawing them: the width of their text, where lines break, how far the
 * text shrinks, and which link lies under a pixel.
 */
namespace Velmora.Engine.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// The scale is the tagged width over the plain one: size 24 halves it, which puts the default
    /// font size at 48. Unknown or unclosed tags count as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>Red</color> <u>rose</u>", "Red rose", 1)]
    [InlineData("<size=200%>Rose</size>", "Rose", 2)]
    [InlineData("<size=24>Rose</size>", "Rose", 0.5)]
    [InlineData("<sprite=3>Rose<align=right>", "Rose", 1)]
    [InlineData("1 <2 <nonsense> <", "1 <2 <nonsense> <", 1)]
    public void KnownTagsTakeNoRoomAndAnythingElseIsShown(string tagged, string shown, double scale) =>
        Assert.Equal(
            new Label { Text = shown, HasTags = false }
                .TextSize
                .X * scale,
            new Label { Text = tagged }
                .TextSize
                .X,
            0.01
        );

    /// <summary>
    /// An empty line counts as a line. A word wider than the box is split over two lines only when
    /// shrinking is off.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six", false, 3)]
    [InlineData("one\n\ntwo", false, 3)]
    [InlineData("Supercalifragilistic", false, 2)]
    [InlineData("Supercalifragilistic", true, 1)]
    public void LinesBreakAtSpacesAndALongWordShrinksRatherThanSplits(string text, bool shrinks, int lines)
    {
        var label = new Label
        {
            Text = text,
            Wraps = true,
            ShrinksToFit = shrinks,
        }.Sized(260, 400);

        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.TextSize.X, 1, 260);
    }

    [Fact]
    public void ShrunkenTextGrowsBackWhenThereIsRoom()
    {
        var label = new Label { Text = "1,000,000", ShrinksToFit = true }.Sized(150, 60);
        // The lower bound keeps the text from shrinking much further than the width of 150
        // demands.
        Assert.InRange(label.TextSize.X, 135, 150);

        label.Box.Width = 400;
        Assert.Equal(label.FontSize, label.ShownFontSize);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnLettersOnly()
    {
        var label = new Label { Text = "<link=\"terms\">Terms</link> and <link=privacy>Privacy</link>" }.At(
            Anchor.BottomLeft,
            500,
            300
        );
        new Canvas().Holding(label);
        // The text is centred on x = 500, so the probes lie 10 pixels inside its left and right
        // ends, then in the word between the links, then 80 above the line.
        float half = label.TextSize.X / 2;

        Assert.Equal("terms", label.LinkAt(new(510 - half, 300)));
        Assert.Equal("privacy", label.LinkAt(new(490 + half, 300)));
        Assert.Null(label.LinkAt(new(490, 300)));
        Assert.Null(label.LinkAt(new(510 - half, 380)));
    }
}
