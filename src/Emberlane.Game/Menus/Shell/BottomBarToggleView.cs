using Emberlane.Game.Backend.Player;

namespace Emberlane.Game.Menus.Shell;

/// <summary>An entry of the bottom bar: a toggle that opens its panel and follows the selection, or a plain button.</summary>
public sealed class BottomBarToggleView : Component
{
    public Toggle? Toggle;
    public MenuController.Panels Panel;

    public void Open(bool on)
    {
        if (on)
        {
            OpenAsButton();
        }
    }

    public void OpenAsButton() => MenuController.Instance.OpenPanel(Panel);

    public void OnPanelSelected(MenuController.Panels panel) => Toggle?.IsOn = panel == Panel;

    protected override void OnEnable() => Helper_MenuEvents.OnPanelSelected += OnPanelSelected;

    protected override void OnStart() => Toggle?.Changed += Open;

    protected override void OnDisable() => Helper_MenuEvents.OnPanelSelected -= OnPanelSelected;
}
