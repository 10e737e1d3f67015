using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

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
