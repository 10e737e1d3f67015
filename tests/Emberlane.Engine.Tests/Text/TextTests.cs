/*
 * Checks markup, wrapping, shaping, emoji and translated labels. Most tests lay a text out with
 * TextPicture.For and compare its size and line count, or rasterize it and look at the colours of
 * its pixels, so they need no stored images. The language test instead puts labels on the canvas
 * and reads their text.
 */
using Emberlane.Engine.Tests.Ui;
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Tests.Text;

public sealed class TextTests : CanvasTest
{
    private static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    /// <summary>
    /// Known tags vanish even when left unclosed, and br becomes a line break; a tag with an
    /// unknown name, a bad value or no end stays as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#ff0000>b</b></color><br><size=50%>c", "ab\nc")]
    [InlineData("1 < 2 > 0 </b> <blink>", "1 < 2 > 0 </b> <blink>")]
    [InlineData("<color=nope>a<size=9999%><sprite name=\"gone\"><b", "<color=nope>a<size=9999%><sprite name=\"gone\"><b")]
    public void BrokenMarkupShowsAsText(string markup, string shown) => Assert.Equal(shown, Markup.ToPlain(markup));

    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 1)]
    [InlineData("short words wrap and then shrink to fit the room", 3)]
    public void ALongTextShrinksIntoItsRoom(string text, int lines)
    {
        var picture = TextPicture.For(new TextRequest(text, new TextStyle { Wraps = true }, Color.White, new Vector2(260, 110)));

        // The half unit allows for rounding. The single word has no place to break, so it must
        // shrink on one line.
        Assert.True(picture.TextSize.X <= 260.5f && picture.TextSize.Y <= 110.5f);
        Assert.Equal(lines, picture.LineCount);
    }

    [Fact]
    public void UrduJoinsItsLettersAndRunsRightToLeftAroundItsNumbers()
    {
        // Joined letters take less room than the same letters set one by one, so a width near the
        // sum would mean that they were not joined.
        Assert.True(Set("لیول").TextSize.X < 0.8f * "لیول".Sum(letter => Set($"{letter}").TextSize.X));

        var picture = Set("<color=#ff0000>لیول</color> <color=#00ff00>1</color>2 / <color=#0000ff>3</color>");

        // From left to right come the green 1, the blue 3 and the red word: the numbers keep their
        // order, to the left of the word that is read first. The rest is black and adds no ink to
        // a channel.
        Assert.True(MiddleOfInk(picture, channel: 1) < MiddleOfInk(picture, channel: 2));
        Assert.True(MiddleOfInk(picture, channel: 2) < MiddleOfInk(picture, channel: 0));
    }

    [Theory]
    [InlineData("😀")]
    [InlineData("👍🏽")]
    [InlineData("👩‍❤️‍👨")]
    [InlineData("❤️")]
    [InlineData("🇸🇮")]
    public void AnEmojiIsDrawnInColourAsOnePicture(string emoji)
    {
        var picture = Set(emoji);
        var pixels = picture.Rasterize(1);
        // Counts pixels that are nearly opaque and whose red and blue differ clearly, which a
        // black or grey glyph would not have.
        var coloured = Enumerable.Range(0, pixels.Width * pixels.Height)
            .Count(i => pixels.Rgba[i * 4 + 3] > 200 && Math.Abs(pixels.Rgba[i * 4] - pixels.Rgba[i * 4 + 2]) > 60);

        // One picture is about as wide as its line is high; a sequence drawn in pieces is two or more times as wide.
        Assert.InRange(picture.TextSize.X, 0.8f * picture.TextSize.Y, 1.25f * picture.TextSize.Y);
        Assert.True(coloured > pixels.Width * pixels.Height / 10, $"{coloured} pixels of colour");
    }

    [Fact]
    public void ALanguageSwitchRedrawsTermsWithTheirParametersButNotTextsSetByHand()
    {
        Localization.Register("English", () => new Dictionary<string, string> { ["level"] = "Level {N}" });
        Localization.Register("German", () => new Dictionary<string, string> { ["level"] = "Stufe {N}" });
        var labels = Enumerable.Range(0, 3).Select(_ => Put(new Label(), 100, 40)).ToList();
        labels.ForEach(label =>
            label.Owner.With(new TextParameters(), new LocalizedText { Term = "level" }).Require<TextParameters>().Set("N", "4"));
        // Hidden during the switch, this label has to catch up when it is shown again.
        labels[1].Owner.SetActive(false);
        labels[2].Text = "by hand";

        // There is no entry with this exact name, so German serves for it; the unknown language
        // after it leaves the German text in place.
        Localization.Language = "German (Austria)";
        Localization.Language = "Klingon";
        labels[1].Owner.SetActive(true);

        Assert.Equal(["Stufe 4", "Stufe 4", "by hand"], labels.Select(label => label.Text));
    }

    [Theory]
    [InlineData(0f, "word word word word word")]
    [InlineData(0.5f, "word word word")]
    public void OnlyCentredLinesAreEvenedOut(float alignment, string longestLine)
    {
        // Room for five of the six words. Left-aligned lines fill up as 5 and 1, while centred
        // ones split as 3 and 3.
        var room = Unlimited with { X = Set("word word word word word").TextSize.X + 1 };
        var request = new TextRequest("word word word word word word", new() { Wraps = true }, Color.Black, room, alignment);
        var wrapped = TextPicture.For(request);

        Assert.Equal((2, Set(longestLine).TextSize.X), (wrapped.LineCount, wrapped.TextSize.X));
    }

    private static TextPicture Set(string text) => TextPicture.For(new TextRequest(text, new TextStyle(), Color.Black, Unlimited));

    private static double MiddleOfInk(TextPicture picture, int channel)
    {
        var pixels = picture.Rasterize(1);
        // Averages the columns of the pixels strong in that channel; with no such pixel, Average
        // throws and the test fails.
        return Enumerable.Range(0, pixels.Width * pixels.Height).Where(i => pixels.Rgba[i * 4 + channel] > 128)
            .Average(i => i % pixels.Width);
    }
}
