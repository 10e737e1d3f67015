/*
 * Builds the login views, binding their buttons to the view's sign-in methods and filling the
 * view's fields as the nodes are created. The newer screen has a background and a login layer that
 * fade separately, with a curtain outside both. Its two panels and its status bar start hidden, so
 * nothing can be pressed until one is shown. Both screens share the helpers for fading, sign-in
 * buttons, the status bar and the id labels.
 */
using Emberlane.Content.Worlds;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Accounts;

/// <summary>The title screen with its two panels of sign-in buttons and its status bar, and the older screen that it replaced.</summary>
internal static class LoginScreen
{
    private const int Order = 60;
    private const float WideButton = 700;
    private const float FadeSeconds = 0.35f;

    /// <summary>
    /// Arguments are evaluated from left to right, so BackgroundCanvas is already assigned when the
    /// Curtain takes it; built earlier, the curtain would get null. It stands outside the fading
    /// groups because it has to go on opening after the background is gone. A background alpha of
    /// 0.25 makes the curtain at least 0.75 opaque.
    /// </summary>
    public static LoginView Build() => View<LoginView>(view => ScreenCanvas("Login", Order,
        view.BackgroundCanvas = Fading(
            Rectangle(Color.Clear).Stretched().Blocking().Carrying(new LiveBackdrop(LoginBackdrop.Path)),
            Title()),
        view.LoginCanvas = Fading(
            view.LoginPanel = FullPanel(view).At(Anchor.Bottom, 0, 130).Hidden(),
            view.LoginPanelLight = LightPanel(view).At(Anchor.Bottom, 0, 200).Hidden(),
            view.LoginStatusbar = StatusBar(view.LoginStatusText = Heading()).Hidden(),
            Id("login/device_id", view.DeviceIdText = IdText()).At(Anchor.BottomLeft, 32, 24),
            Id("login/player_id", view.PlayfabIdText = IdText()).At(Anchor.BottomRight, -32, 24)),
        Rectangle(Theme.Ink.WithAlpha(0)).Stretched().Carrying(new Curtain(view.BackgroundCanvas))));

    /// <summary>
    /// Two of the buttons get no click action here, but the view holds all three in its fields.
    /// </summary>
    public static LoginViewOld BuildOld() => View<LoginViewOld>(view => Fading(
        Backdrop(Pictures.Get("brand/backdrop")).Blocking(),
        view.Banner = Heading(size: Theme.TitleSize).At(Anchor.Top, 0, -200),
        view.LoginPanel = Column(
            view.DeveloperLogin = SignIn("login/developer", "icons/bug", Theme.Plain, view.SigninWithDeviceID),
            view.SignInWithFB = SignIn("¡Facebook", "icons/people", Theme.Accent, null),
            view.SignInWithDeviceID = SignIn("login/this_device", "icons/account", Theme.Primary, null)).At(Anchor.Center),
        view.Statusbar = StatusBar(view.Status = Heading()),
        view.DeviceIdDisplay = IdText().At(Anchor.BottomLeft, 32, 24)));

    private static SceneObject Fading(params ISceneNode[] children) =>
        Group(children).Stretched().Carrying(new MoxelStandardFadeout { Duration = FadeSeconds });

    private static Stack Title() => Column(
        Icon("brand/emblem", 400),
        Heading("login/title", 168).Tinted(Theme.Highlight)).Spaced(-24).At(Anchor.Top, 0, -110);

    private static Stack FullPanel(LoginView view) => Column(
        Ribbon("login/login_text"),
        SignIn("login/play", "icons/play", Theme.Primary, view.LoginUndefined),
        SignIn("login/this_device", "icons/account", Theme.Plain, view.LoginAnonymous),
        SignIn("¡Facebook", "icons/people", Theme.Accent, view.LoginFacebook),
        SignIn("¡Google Play Games", "icons/gamepad", Theme.Success, view.LoginGoogle),
        SignIn("¡Email", "icons/mail", Theme.Plain, view.LoginKestrune)).On(Skins.Panel).Padded(new Insets(56, 116, 56, 56));

    /// <summary>
    /// The short panel offers one plain way in, and its second button asks the view for the full
    /// panel.
    /// </summary>
    private static Stack LightPanel(LoginView view) => Column(
        Button("login/play", Theme.Primary, view.LoginUndefined).Sized(WideButton, 156),
        Button("login/other_ways", Theme.Plain, view.ShowFullMode).Sized(WideButton, 112));

    /// <summary>
    /// The gap is as wide as the icon, which keeps the heading in the middle of the button.
    /// </summary>
    private static Button SignIn(string term, string icon, Palette palette, Action? clicked) =>
        Button(palette, clicked, Icon(icon, 76), Heading(term).Growing(), Gap(76)).Wide(WideButton).Named(term);

    /// <summary>
    /// The text hangs above the bar as its child, so moving or hiding the bar does the same to the
    /// text.
    /// </summary>
    private static Slider StatusBar(Label text) =>
        Bar(Theme.Primary, 820, 52).At(Anchor.Bottom, 0, 220).Containing(text.AtMost(1000).CenteredAt(Anchor.Top, 0, 52));

    private static Stack Id(string term, Label value) => Row(IdText(term), value).Spaced(12);

    private static Label IdText(string term = "") => Caption(term, 26).Tinted(Theme.MutedText);
}
