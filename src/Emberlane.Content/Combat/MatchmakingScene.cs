/*
 * Builds the loading screen shown while a combat is being found: a backdrop, a dimming layer, a
 * column with postcard, hint and progress, and a cancel button. The helpers store the picture,
 * texts and bar in the MatchmakerView as they create them, so that the view can fill them in
 * later. Cancelling calls the view's Abort.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Combat;

/// <summary>The screen on the way to a combat.</summary>
internal static class MatchmakingScene
{
    private const int Order = 50;
    private const float Width = 920;
    private const float PostcardHeight = 620;

    /// <summary>
    /// The name comes from the enum member, so the two stay equal when it is renamed.
    /// </summary>
    public static void Register() => Scenes.Register(nameof(GameController.GameScenes.MatchmakerLoading), () => [Build()]);

    private static MatchmakerView Build() => View<MatchmakerView>(view => view.Canvas = ScreenCanvas("Matchmaking", Order,
        Backdrop(Pictures.Get("brand/backdrop")).Blocking(),
        Rectangle(Theme.Dim).Stretched(),
        Column(Postcard(view), Hint(view), Progress(view)).Spaced(64).Wide(Width).At(Anchor.Center, 0, 70),
        Button("combat/cancel", Theme.Plain, view.Abort).At(Anchor.Bottom, 0, 110))
        .Carrying(new MoxelStandardFadeout { Duration = 0.3f }, new LoadingScreen()));

    /// <summary>
    /// The picture starts empty and is inset by 30 on every side, which is why the gleam is 60
    /// smaller than the card both ways.
    /// </summary>
    private static Image Postcard(MatchmakerView view) => Surface(Skins.Panel,
        view.Illustration = Backdrop(Skins.Nothing).Stretched(30),
        Festive.Gleam(Width - 60, PostcardHeight - 60),
        Surface(Skins.Outline).Tinted(Theme.Ink).Stretched(20),
        Ribbon("combat/to_battle", Theme.Danger)).Sized(Width, PostcardHeight);

    /// <summary>
    /// The body's fixed height keeps the column from shifting when a hint is longer or shorter.
    /// </summary>
    private static Stack Hint(MatchmakerView view) => Column(
        IconWith("icons/info", view.HintTitle = Heading().Tinted(Theme.Highlight)),
        view.HintBody = Paragraph().High(150)).Spaced(8).Padded(32).On(Skins.Plate).Filling();

    private static Stack Progress(MatchmakerView view) => Column(
        Row(Icon("icons/spinner", 60).Carrying(new MoxelStandardSpinner()), view.StatusText = Heading().AtMost(Width - 100)),
        view.StatusBar = Bar(Theme.Primary, Width, 56));
}
