/*
 * Drives canvas widgets with simulated pointer and keyboard input and checks how they react. Each
 * test puts widgets on the canvas, calls Drag, which spreads a press, a move and a release over
 * several frames, and then reads the widgets' state. Button clicks and text submissions are both
 * counted in _clicks.
 */
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Tests.Ui;

public sealed class PointerTests : CanvasTest
{
    private int _clicks;

    [Fact]
    public void OnlyAnUncoveredUsableButtonReleasedOnItselfIsClicked()
    {
        var button = CountingButton();
        var cover = Put(new Image { CatchesPointer = true }, 500, 500);
        Drag(Middle, Middle);
        cover.CatchesPointer = false;
        // The button is 200 wide, so 300 to the side lets go outside it, while the 40 used further
        // down stays within its half width of 100.
        Drag(Middle, Middle + new Vector2(300, 0));
        Assert.False(button.IsPressed);
        button.Interactable = false;
        Drag(Middle, Middle);
        Assert.Equal(0, _clicks);

        button.Interactable = true;
        Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AScrollAreaTakesDragsFromItsButtonsGlidesOnAndMasksTheRest()
    {
        var area = Put(new ScrollArea(), 400, 400);
        area.Owner.Add<Mask>();
        area.Content = Put(new Image(), 400, 2400, area).Box;
        area.Content.AnchorMin = area.Content.AnchorMax = area.Content.Pivot = Anchor.TopLeft;
        var button = CountingButton(area.Content);
        button.Box.Size = area.Content.Size;
        // This press lies 300 from the middle, beyond the area's half height of 200: the content's
        // button reaches there, but the mask cuts it off.
        Drag(Middle - new Vector2(0, 300), Middle - new Vector2(0, 300));

        Drag(Middle, Middle + new Vector2(0, 100));
        var released = area.VerticalPosition;
        Play(0.2f);

        Assert.Equal(0, _clicks);
        // The content is 2000 taller than the area, so a drag of 100 moves the position from 1 to
        // 0.95, and the glide may add a little.
        Assert.InRange(released, 0.9f, 0.95f);
        Assert.True(area.VerticalPosition < released);

        area.StopMovement();
        Input.TurnWheel(new Vector2(0, 50));
        Play(1);
        Assert.Equal(1, area.VerticalPosition);
    }

    [Fact]
    public void ASliderFollowsThePointerAndOneToggleOfAGroupIsOn()
    {
        var slider = Put(new Slider { Max = 10, WholeNumbers = true }, 200, 40);
        // At 162 of 200 the value is 8.1, which rounds to 8; the 200 upwards leave the slider's
        // height without ending the drag.
        Drag(Middle, Middle + new Vector2(62, 200));
        Assert.Equal(8, slider.Value);

        var group = new ToggleGroup();
        var (behind, front) = (Put(new Toggle { Group = group, IsOn = true }, 50, 50), Put(new Toggle { Group = group }, 50, 50));
        Drag(Middle, Middle);
        // A second click on the front toggle must not switch off the group's one choice.
        Drag(Middle, Middle);
        Assert.Equal((false, true), (behind.IsOn, front.IsOn));
    }

    [Fact]
    public void ATextInputTakesTypingOnlyWhileFocusedAndShowsItAsTyped()
    {
        var input = Put(new TextInput { MaxLength = 7 }, 400, 80);
        input.Display = Put(new Label(), 400, 80, input);
        input.Submitted += () => _clicks++;
        Input.Type("lost");
        Drag(Middle, Middle);

        // The line break is dropped, the emoji takes the last two of the 7 places, and Backspace
        // removes it whole.
        Input.Type("<b>a\nb😀cd");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Enter);
        Play();

        Assert.Equal(("<b>ab", "<b>ab", 1), (input.Text, Markup.ToPlain(input.Display.Text), _clicks));
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        for (var step = 1; step <= 5; step++)
        {
            Play();
            Input.MovePointer(Vector2.Lerp(from, to, step / 5f));
        }

        // No frame runs between the last move and the release, so one frame has to handle both.
        Input.ReleasePointer();
        Play();
    }

    private Button CountingButton(SceneObject? parent = null)
    {
        var button = Put(new Button(), 200, 100, parent);
        button.Clicked += () => _clicks++;
        return button;
    }
}
