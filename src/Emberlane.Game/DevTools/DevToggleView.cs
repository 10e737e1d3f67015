/*
 * Links a tab's toggle to its panel: turning the toggle on, or calling OpenAsButton, has DevView
 * show Panel, while turning it off does nothing.
 */
namespace Emberlane.Game.DevTools;

/// <summary>One tab of the developer panel.</summary>
public sealed class DevToggleView : Component
{
    public Toggle? Toggle;
    public DevView.DevPanel Panel;
    public DevView DevView = null!;

    public void OpenAsButton() => DevView.OpenPanel(Panel);

    protected override void OnStart() => Toggle?.Changed += OnToggle;

    private void OnToggle(bool isOn)
    {
        if (isOn)
        {
            OpenAsButton();
        }
    }
}
