using Emberlane.Desktop.Graphics;
using Emberlane.Engine.Inputs;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal sealed class InputReader
{
    private readonly bool _hearsEveryClick = X11Buttons.TryListen();

    public void Read(Viewport viewport)
    {
        while (X11Buttons.Changes.TryDequeue(out var change))
        {
            MoveTo(change.Position, viewport);
            SetButton(change.IsDown);
        }

        MoveTo(Raylib.GetMousePosition(), viewport);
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

    private static void ReadKeyboard()
    {
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            Input.Type(char.ConvertFromUtf32(character));
        }

        // A quick shortcut can be over within one frame, so a modifier pressed in this frame counts too.
        var command = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            command |= key is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (key == KeyboardKey.V && command)
            {
                Input.Type(Raylib.GetClipboardText_() ?? "");
            }
            else if (Meaning(key) is { } meaning)
            {
                Input.PressKey(meaning);
            }
        }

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
