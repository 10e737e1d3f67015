using System.Numerics;
using Emberlane.Engine.Core;
using Emberlane.Engine.Host;
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Ui;
using Emberlane.Engine.Values;

namespace Emberlane.Harness;

// What a player does. Every press goes through the real hit test, so a covered or unwired control fails.
public sealed partial class GameHarness
{
    private const float PointerPatience = 10;
    private const int DragFrames = 6;

    private static IEnumerable<string> ShownTexts =>
        Scenes.FindComponents<Label>().Where(label => label is { Enabled: true, Text.Length: > 0 }).Select(label => label.Text);

    public bool Shows(Locator target) => target.Matches().Any();

    public SceneObject WaitFor(Locator target, float seconds = DefaultPatience)
    {
        RunUntil(() => Shows(target), seconds, $"{target}");
        return target.Matches().First();
    }

    public T WaitFor<T>(Func<T, bool>? where = null)
        where T : Component => WaitFor(Locator.Of(where)).Require<T>();

    public void WaitUntilGone(Locator target, float seconds = DefaultPatience) =>
        RunUntil(() => !Shows(target), seconds, $"{target} to go");

    /// <summary>Whether a press would reach the target now.</summary>
    public bool CanPress(Locator target) => target.Matches().Any(item => Obstacle(item) is null);

    /// <summary>The middle of the first match that a press would reach; waits a while for there to be one.</summary>
    public Vector2 PositionOf(Locator target)
    {
        if (TryRunUntil(() => CanPress(target), PointerPatience))
        {
            return MiddleOf(target.Matches().First(item => Obstacle(item) is null));
        }

        var reasons = target.Matches().Select(item => $"'{item}' {Obstacle(item)}").DefaultIfEmpty("nothing of the kind is shown");
        throw Failure($"Cannot press {target}: {string.Join("; ", reasons)}");
    }

    public void Click(Locator target) => ClickAt(PositionOf(target));

    /// <summary>Clicks at screen pixels, from the bottom left, whatever is there.</summary>
    public void ClickAt(Vector2 position)
    {
        PressAt(position);
        Release();
    }

    public void Drag(Locator target, Vector2 to) => DragFrom(PositionOf(target), to);

    public void DragFrom(Vector2 from, Vector2 to)
    {
        PressAt(from);
        MoveTo(to);
        Release();
    }

    public void PressAt(Vector2 position)
    {
        Input.MovePointer(position);
        Input.PressPointer();
        Step();
    }

    /// <summary>Moves the pointer there over a few frames, and rests.</summary>
    public void MoveTo(Vector2 position)
    {
        var from = Input.PointerPosition;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, position, (float)frame / DragFrames));
            Step();
        }

        Step();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Turns the wheel over the target's vertical scroll area until the target is near its middle, or the list ends.</summary>
    public void ScrollTo(Locator target)
    {
        const float NotchesPerPixel = 1 / 170f;
        var item = WaitFor(target, PointerPatience);
        var area = item.GetInParent<ScrollArea>() ?? throw Failure($"{target} is in no scroll area");
        Input.MovePointer(area.Box.WorldArea.Center);
        Input.TurnWheel(new Vector2(0, (MiddleOf(item).Y - area.Box.WorldArea.Center.Y) * NotchesPerPixel));
        Run(seconds: 1.5f);
    }

    /// <summary>Clicks the text input and replaces what it holds.</summary>
    public void Type(Locator input, string text)
    {
        Click(input);
        var focused = TextInput.Focused ?? throw Failure($"{input} does not take the keyboard");
        foreach (var _ in focused.Text)
        {
            Input.PressKey(Key.Backspace);
        }

        Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    private static Vector2 MiddleOf(SceneObject item) => item.Get<Box>()?.WorldArea.Center ?? item.Position.XY();

    /// <summary>Why a press at its middle would not reach the object; null when it would.</summary>
    private static string? Obstacle(SceneObject item)
    {
        var middle = MiddleOf(item);
        return !Screen.Bounds.Contains(middle) ? $"is off the screen at {middle}" : PointerRouter.HitTest(middle) switch
        {
            null => "does not take the pointer",
            var hit when !hit.IsWithin(item) && !item.IsWithin(hit) => $"is covered by '{hit}'",
            var hit when !hit.IsWithin(item) && hit.Get<IClickHandler>() is null && hit.Get<IPressHandler>() is null =>
                $"is inert in '{hit}'",
            var hit when hit.GetInParent<Control>() is { Interactable: false, CatchesPointer: true } => "is out of use",
            _ => null,
        };
    }
}
