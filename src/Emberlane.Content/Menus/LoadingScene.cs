using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Menus;

/// <summary>What covers the way back from a battle to the main menu.</summary>
internal static class LoadingScene
{
    private const int Order = 50;

    public static MenuLoadingScreen Build() => View<MenuLoadingScreen>(screen => ScreenCanvas("Loading", Order,
        Backdrop(Pictures.Get("brand/backdrop")).Blocking(),
        Icon("brand/emblem", 440).At(Anchor.Top, 0, -180).SlidingInFromBelow(),
        Column(
            Icon("icons/spinner", 120).Carrying(new MoxelStandardSpinner()),
            Heading("loading_screen/returning", Theme.TitleSize).AtMost(1000),
            screen.LoadingStatus = Caption()).At(Anchor.Bottom, 0, 180),
        Button("misc/cancel", Theme.Plain, screen.Abort).Sized(300, 100).At(Anchor.Bottom, 0, 70)).Carrying(new CanvasGroup()));
}
