/*
 * Raises Clicked through Guard.RunEach when a click arrives, but only while the control is
 * interactable and running.
 */
using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnClick()
    {
        if (Interactable && IsRunning)
        {
            Guard.RunEach(Clicked);
        }
    }
}
