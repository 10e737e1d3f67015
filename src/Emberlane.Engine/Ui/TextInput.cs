/*
 * Edits a string by typed runes and single keys, and mirrors it in a label, a placeholder and a
 * caret. Type and Press change it through Text, whose setter writes to Display, so that must be
 * set before the text first changes. All inputs share the static Focused: Tab moves it, Escape
 * clears it, and the late update shows the caret only for its holder.
 */
using System.Globalization;
using System.Text;
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Text;

namespace Emberlane.Engine.Ui;

/// <summary>One line of text that the player types. A press gives it the keyboard, and Tab passes that on.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 1;

    private string _text = "";

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    /// <summary>The input that has the keyboard.</summary>
    public static TextInput? Focused { get; set; }

    public Label Display { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the display that blinks at the end of the text.</summary>
    public SceneObject? Caret { get; set; }

    public bool IsPassword { get; set; }

    public int MaxLength { get; set; } = 128;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
            {
                return;
            }

            _text = value;
            Display.Text = IsPassword ? new string('•', value.Length) : Markup.Escape(value);
            Placeholder?.SetActive(value.Length == 0);
        }
    }

    internal void Type(string typed)
    {
        var text = _text;
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            // Counts UTF-16 units but adds whole runes, so a surrogate pair is never cut: at 127
            // of 128, an emoji of two units ends the typing.
            if (text.Length + rune.Utf16SequenceLength > MaxLength)
            {
                break;
            }

            text += rune.ToString();
        }

        Text = text;
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _text.Length > 0:
                // Cuts at the start of the last text element, so a letter goes together with its
                // combining accents. An empty text has no such element, hence the guard above.
                Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
                break;
            case Key.Enter:
                Guard.RunEach(Submitted);
                break;
            case Key.Tab when Owner.GetInParent<Canvas>() is { } canvas:
                var inputs = canvas.Owner.GetAllInChildren<TextInput>();
                // The remainder wraps from the last input to the first: from index 2 of 3, (2 + 1)
                // % 3 is 0.
                Focused = inputs[(inputs.IndexOf(this) + 1) % inputs.Count];
                break;
            case Key.Escape:
                Focused = null;
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        Caret?.SetActive(Focused == this && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds * 0.6f);
        if (Caret is { ActiveSelf: true })
        {
            var area = Display.TextArea;
            Caret.LocalPosition = new Vector3(Display.Picture.IsRightToLeft ? area.Min.X : area.Max.X, area.Center.Y, 0);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Lets go of the keyboard only if this input has it, so disabling one leaves another's
        // focus alone.
        Focused = Focused == this ? null : Focused;
    }
}
