using Emberlane.Engine.Inputs;

namespace Emberlane.Desktop.Hosting;

/// <summary>
/// Puts a frame's characters back among its keys in the order they were pressed. The window library hands them over in two
/// queues, which lose that order, so Backspace and then a letter within one frame would take the letter back out.
/// </summary>
internal static class KeyOrder
{
    // X key symbols.
    private const int BackspaceSymbol = 0xFF08;
    private const int TabSymbol = 0xFF09;
    private const int ReturnSymbol = 0xFF0D;
    private const int EscapeSymbol = 0xFF1B;
    private const int KeypadEnterSymbol = 0xFF8D;
    private const int VSymbol = 'v';
    private const int UnicodeSymbols = 0x01000000;

    /// <summary>
    /// Puts the strokes in the order of the presses, or answers false when the characters cannot be told to their presses: an input
    /// method or a compose key may type one character for several presses, or for none of this frame.
    /// </summary>
    public static bool Merge(List<KeyPress> presses, List<string> typed, List<Stroke> strokes)
    {
        strokes.Clear();
        var characters = 0;
        foreach (var press in presses)
        {
            characters += TypesACharacter(press) ? 1 : 0;
        }

        if (characters != typed.Count)
        {
            return false;
        }

        var next = 0;
        foreach (var press in presses)
        {
            if (TypesACharacter(press))
            {
                strokes.Add(new Stroke(Text: typed[next++]));
            }

            if (Meaning(press.Symbol) is { } key)
            {
                strokes.Add(new Stroke(Key: key));
            }
            else if (press.Symbol == VSymbol && press.IsCommand)
            {
                strokes.Add(new Stroke(Paste: true));
            }
        }

        return true;
    }

    public static Key? Meaning(int symbol) => symbol switch
    {
        BackspaceSymbol => Key.Backspace,
        ReturnSymbol or KeypadEnterSymbol => Key.Enter,
        TabSymbol => Key.Tab,
        EscapeSymbol => Key.Escape,
        _ => null,
    };

    // Latin-1, the older sets of other scripts and Unicode's symbols type their character; the symbols from 0xFE00 up are dead
    // keys, modifiers and keys that mean something else.
    private static bool TypesACharacter(KeyPress press) => !press.TypesNothing && press.Symbol switch
    {
        >= 0x20 and <= 0x7E or >= 0xA0 and < 0xFE00 => true,
        > UnicodeSymbols and <= UnicodeSymbols + 0x10FFFF => press.Symbol - UnicodeSymbols is >= 0x20 and not (>= 0x7F and <= 0x9F),
        _ => false,
    };
}
