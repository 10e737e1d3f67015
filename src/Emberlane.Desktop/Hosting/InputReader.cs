/*
 * Turns one frame's mouse and keyboard activity into calls on the engine's Input, once for each
 * call of Read. Each device has two routes: an X11 listener, where it could be started, and
 * otherwise what Raylib reports. The pointer is handled first, then the wheel, then the keyboard,
 * whose strokes are given in their true order if the listener's presses can be merged with the
 * typed characters.
 */
using Emberlane.Desktop.Graphics;
using Emberlane.Engine.Inputs;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal sealed class InputReader
{
    private readonly bool _hearsEveryClick = X11Buttons.TryListen();
    private readonly bool _hearsEveryKey = X11Keys.TryListen();

    // Kept from frame to frame, so that reading the keyboard allocates nothing.
    private readonly List<string> _typed = [];
    private readonly List<KeyboardKey> _keys = [];
    private readonly List<KeyPress> _presses = [];
    private readonly List<Stroke> _strokes = [];

    public void Read(Viewport viewport)
    {
        // Each queued change is replayed at its own position, so a press and release between two
        // reads both arrive, each where it happened. The present position follows, so the pointer
        // ends where the mouse is now.
        while (X11Buttons.Changes.TryDequeue(out var change))
        {
            MoveTo(change.Position, viewport);
            SetButton(change.IsDown);
        }

        MoveTo(Raylib.GetMousePosition(), viewport);
        // Without the listener only the button's present state is known, and it is passed on at
        // each read, changed or not.
        if (!_hearsEveryClick)
        {
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != Vector2.Zero)
        {
            Input.TurnWheel(wheel);
        }

        ReadKeyboard();
    }

    /// <summary>
    /// Takes the pixel's centre, flips y to count from the bottom, and scales window units to
    /// rendered pixels. With a window of 800 by 600 rendered at 1600 by 1200, mouse (100, 50)
    /// becomes (100.5, 549.5), then (201, 1099). Max avoids dividing by a width of zero.
    /// </summary>
    private static void MoveTo(Vector2 mouse, Viewport viewport)
    {
        var density = (float)Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        Input.MovePointer(viewport.ToScreen(new Vector2(mouse.X + 0.5f, Raylib.GetScreenHeight() - mouse.Y - 0.5f) * density));
    }

    private static void SetButton(bool isDown)
    {
        if (isDown)
        {
            Input.PressPointer();
        }
        else
        {
            Input.ReleasePointer();
        }
    }

    private void ReadKeyboard()
    {
        _typed.Clear();
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            _typed.Add(char.ConvertFromUtf32(character));
        }

        _keys.Clear();
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            _keys.Add(key);
        }

        if (_hearsEveryKey)
        {
            X11Keys.TakePresses(_presses);
        }

        // A failed merge takes the same path as having no listener, which is why both Raylib
        // queues are emptied beforehand.
        if (_hearsEveryKey && KeyOrder.Merge(_presses, _typed, _strokes))
        {
            _strokes.ForEach(Give);
        }
        else
        {
            GiveApart(_typed, _keys);
        }
    }

    /// <summary>
    /// Only the first of text, key and paste that is set counts. A stroke with none, as Meaning
    /// yields for a letter key, does nothing.
    /// </summary>
    private static void Give(Stroke stroke)
    {
        if (stroke.Text is { } text)
        {
            Input.Type(text);
        }
        else if (stroke.Key is { } key)
        {
            Input.PressKey(key);
        }
        else if (stroke.Paste)
        {
            Input.Type(Raylib.GetClipboardText_() ?? "");
        }
    }

    // Without the order of the presses, the characters go first and the keys after them.
    private static void GiveApart(List<string> typed, List<KeyboardKey> keys)
    {
        typed.ForEach(Input.Type);

        // A quick shortcut can be over within one frame, so a modifier pressed in this frame counts too.
        var command = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        foreach (var key in keys)
        {
            // Stays set for the keys after it: Control then V pastes even if both are already up,
            // while V before Control does not.
            command |= key is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            Give(key == KeyboardKey.V && command ? new Stroke(Paste: true) : new Stroke(Key: Meaning(key)));
        }

        // Raylib queues a held key only at its first press, so repeats are asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.PressKey(Key.Backspace);
        }
    }

    private static Key? Meaning(KeyboardKey key) => key switch
    {
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Escape => Key.Escape,
        _ => null,
    };
}
