using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Inputs;

namespace Emberlane.Desktop.Tests;

/// <summary>The presses that type no character of their own, which the order must not pair with one.</summary>
public sealed class KeyOrderTests
{
    private const int Control = 4;

    [Fact]
    public void APressThatTypesNothingTakesNoCharacterAndAnUnpairedFrameIsLeftToTheWindowLibrary()
    {
        KeyPress Press(int symbol, int state = 0) => new(symbol, state);
        var shift = Press(0xFFE1);
        var deadAcute = Press(0xFE51);
        var compose = Press(0xFF20);
        var backspace = Press(0xFF08);

        // Shift+A, a dead accent and e, Control+A, Backspace, Cyrillic a by its Unicode symbol.
        List<Stroke> strokes = [];
        Assert.True(KeyOrder.Merge(
            [shift, Press('a', 1), deadAcute, Press('e'), Press('a', Control), backspace, Press(0x01000430)],
            ["A", "é", "а"],
            strokes));
        Assert.Equal(
            [new Stroke("A"), new Stroke("é"), new Stroke(Key: Key.Backspace), new Stroke("а")],
            strokes);

        // A compose key types one character for three presses: they cannot be paired.
        Assert.False(KeyOrder.Merge([compose, Press('\''), Press('e')], ["é"], strokes));
    }
}
