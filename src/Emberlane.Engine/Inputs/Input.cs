/*
 * Queues what the host reports about pointer, wheel, text and keys, and replays it in order when
 * Dispatch runs. The public methods just enqueue, so PointerPosition and PointerIsDown change
 * during Dispatch and not at the call. Pointer happenings go on to PointerRouter, while text and
 * keys go to the focused TextInput.
 */
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Inputs;

/// <summary>The pointer and the keyboard. The host queues what happens; the next frame delivers it in order.</summary>
public static class Input
{
    private static readonly Queue<Happening> Queued = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
        Key,
    }

    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerIsDown { get; private set; }

    public static void MovePointer(Vector2 position) => Queued.Enqueue(new Happening(Kind.Move, position));

    public static void PressPointer() => Queued.Enqueue(new Happening(Kind.Press));

    public static void ReleasePointer() => Queued.Enqueue(new Happening(Kind.Release));

    /// <summary>Notches of the wheel; a positive y scrolls towards the top.</summary>
    public static void TurnWheel(Vector2 notches) => Queued.Enqueue(new Happening(Kind.Wheel, notches));

    /// <summary>Typed or pasted text.</summary>
    public static void Type(string text) => Queued.Enqueue(new Happening(Kind.Text, Text: text));

    public static void PressKey(Key key) => Queued.Enqueue(new Happening(Kind.Key, Key: key));

    internal static void Dispatch()
    {
        // Input that a handler queues while this loop runs is delivered in the same call.
        while (Queued.TryDequeue(out var happening))
        {
            Deliver(happening);
        }

        // Runs even when nothing was queued, so that hover also changes when objects move or
        // vanish under a still pointer.
        PointerRouter.Hover(PointerPosition);
    }

    internal static void Reset()
    {
        Queued.Clear();
        PointerPosition = default;
        PointerIsDown = false;
        PointerRouter.Reset();
    }

    private static void Deliver(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move when happening.Vector != PointerPosition:
                PointerPosition = happening.Vector;
                PointerRouter.Move(PointerPosition);
                break;
            // A second press while the pointer is down is dropped, so press, press, release gives
            // one down and one up.
            case Kind.Press when !PointerIsDown:
                PointerIsDown = true;
                PointerRouter.Press(PointerPosition);
                break;
            case Kind.Release when PointerIsDown:
                PointerIsDown = false;
                PointerRouter.Release(PointerPosition);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(PointerPosition, happening.Vector);
                break;
            // Focus is read at delivery, so a press queued before the text decides who gets it.
            // Without focus the text is lost.
            case Kind.Text:
                TextInput.Focused?.Type(happening.Text);
                break;
            case Kind.Key:
                TextInput.Focused?.Press(happening.Key);
                break;
        }
    }

    private readonly record struct Happening(Kind Kind, Vector2 Vector = default, string Text = "", Key Key = default);
}
