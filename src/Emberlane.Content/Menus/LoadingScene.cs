using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Menus;

/// <summary>What covers the way back from a battle to the main menu.</summary>
internal static class LoadingScene
{
    private const int Order = 50;
    private const float PatienceSeconds = 5;

    public static MenuLoadingScreen Build() => View<MenuLoadingScreen>(screen =>
    {
        // They lie over the menu's bars, where an eager player presses while the cover fades, so they wait for a load that drags on.
        var waysOut = Group(
            Button("misc/cancel", Theme.Plain, screen.Abort).Sized(300, 100).At(Anchor.Bottom, 0, 70),
            ExitButton(screen.Close).Named("Close")).Stretched().Hidden();

        return ScreenCanvas("Loading", Order,
            Backdrop(Pictures.Get("brand/backdrop")).Blocking(),
            Icon("brand/emblem", 440).At(Anchor.Top, 0, -180).SlidingInFromBelow(),
            Column(
                Icon("icons/spinner", 120).Carrying(new MoxelStandardSpinner()),
                Heading("loading_screen/returning", Theme.TitleSize).AtMost(1000),
                screen.LoadingStatus = Caption()).At(Anchor.Bottom, 0, 180),
            waysOut).Carrying(new CanvasGroup(), new ShowLater(waysOut, PatienceSeconds));
    });
}
