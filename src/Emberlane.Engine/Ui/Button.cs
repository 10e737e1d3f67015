using Emberlane.Engine.Core;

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
