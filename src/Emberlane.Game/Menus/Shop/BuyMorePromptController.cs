/*
 * Opens a dialog with the one container that matches what is lacking; accepting it opens the shop
 * panel and closes the dialog.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Menus.Shop;

/// <summary>Says what the player is short of, and offers the way to the shop.</summary>
public sealed class BuyMorePromptController : Component
{
    public SceneObject GoldContainer = null!;
    public SceneObject GemsContainer = null!;
    public SceneObject CardsContainer = null!;

    public enum BuyMoreMode
    {
        Gold,
        Gems,
        Cards,
    }

    public void Show(BuyMoreMode mode)
    {
        CardsContainer.SetActive(mode == BuyMoreMode.Cards);
        GemsContainer.SetActive(mode == BuyMoreMode.Gems);
        // Gold is the fallback: a value outside the enum shows it too, so exactly one container is
        // active.
        GoldContainer.SetActive(mode is not (BuyMoreMode.Cards or BuyMoreMode.Gems));
        this.OpenDialog();
    }

    public void Accept()
    {
        MenuController.Instance.OpenPanel(MenuController.Panels.Shop);
        Close();
    }

    public void Close() => this.CloseDialog();
}
