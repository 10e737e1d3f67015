/*
 * Builds the one canvas that holds the developer's panel and the shared dialogs, and stores the
 * button, the backend choice and the prompts on the DialogCanvasController, through which they are
 * reached.
 */
using Emberlane.Content.Accounts;
using Emberlane.Content.DevTools;
using Emberlane.Content.Menus.Shop;
using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Dialogs;

/// <summary>The canvas of the dialog service. Later children are in front, so an error covers everything.</summary>
internal static class DialogCanvas
{
    private const int Order = 100;

    public static DialogCanvasController Build() => View<DialogCanvasController>(dialogs =>
    {
        // Made before the canvas, because the developer button opens it and the backend choice is
        // built with it.
        var devPanel = DeveloperPanel.Build();
        // The order of the children is the order of depth: the panel precedes the prompts, so a
        // prompt that is raised from it shows on top.
        return ScreenCanvas("Dialogs", Order,
            dialogs.DevButton = RoundButton("icons/bug", Theme.Plain, devPanel.Open, size: 84).At(Anchor.Left, 8).Hidden(),
            dialogs.DevLogin = BackendChoice.Build(devPanel),
            devPanel,
            dialogs.AccountSettingsPrompt = AccountDialogs.Status(),
            dialogs.SettingsPrompt = OptionDialogs.Settings(),
            dialogs.LanguagesPrompt = OptionDialogs.Languages(),
            dialogs.BuyMorePrompt = ShopDialogs.BuyMore(),
            dialogs.TextInputPrompt = Prompts.TextEntry(),
            dialogs.LoadingPrompt = Prompts.Loading(),
            dialogs.ConfirmPrompt = Prompts.Confirmation(),
            dialogs.InfoPrompt = Prompts.Info(),
            dialogs.ErrorPrompt = Prompts.Error());
    });
}
