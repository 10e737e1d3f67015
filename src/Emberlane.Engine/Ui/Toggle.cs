/*
 * Holds an on/off state that clicks flip, and keeps the group's member list in step with the Group
 * property.
 */
using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

/// <summary>A switch. In a <see cref="ToggleGroup"/>, turning it on turns the others off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            if (value)
            {
                // This toggle already reads as on here, and the others raise Changed with false
                // before it raises its own with true.
                Group?.TurnOffAllBut(this);
            }

            Guard.RunEach(Changed, value);
        }
    }

    public void OnClick()
    {
        // In a group, a click on the toggle that is on does nothing, so clicking cannot leave all
        // of them off.
        if (Interactable && IsRunning && !(IsOn && Group is not null))
        {
            IsOn = !IsOn;
        }
    }
}
