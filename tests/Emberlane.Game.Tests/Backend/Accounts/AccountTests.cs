/*
 * Plays the account dialogs from end to end: linking and unlinking, switching the account,
 * registering and signing in again. The tests boot to the menu, click their way through by
 * Locator, and compare player ids to show that the same account came back. OpenAccountDialog
 * starts from the main menu and SignInWithFacebook from the login screen, so each has to be called
 * while that is shown. The check of e-mail addresses needs no booted game.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Kestrune;

namespace Emberlane.Game.Tests.Backend.Accounts;

public sealed class AccountTests : GameTest
{
    private const string MainMenu = nameof(GameController.GameScenes.MainMenu);

    /// <summary>
    /// A locator is a description that is looked up when it is used, so this one serves dialogs
    /// that open later.
    /// </summary>
    private static readonly Locator FacebookRow = Locator.Named(nameof(AccountStatusController)).Inside("¡Facebook");

    [Fact]
    public void ALinkedFacebookUserFindsTheAccountAfterASwitchUntilItIsUnlinked()
    {
        BootToMenu();
        var player = Helper_PlayerData.PlayerId;
        OpenAccountDialog();
        Game.Click(FacebookRow.Inside("account/link"));
        Game.Click("misc/yes");
        Game.WaitFor(Locator.Text("now linked"));
        Assert.Equal("Facebook", DialogCanvasController.Instance.InfoPrompt.Title.Text);
        Game.Click("misc/ok");

        Game.Click("¡Switch account");
        Game.Click("misc/yes");
        Game.WaitFor(Locator.Text("confirm the account switch"));
        Game.Click("misc/yes");
        // This sign-in has to find the linked account and not make a new one, so the id must be
        // the one from before the switch.
        SignInWithFacebook();
        Game.WaitForMenu();
        Assert.Equal((player, UserLoginMethod.Facebook), (Helper_PlayerData.PlayerId, Helper_PlayerData.CurrentLoginMethod));

        OpenAccountDialog();
        Game.Click(FacebookRow.Inside("account/unlink"));
        Game.Click("misc/ok");
        Game.WaitUntilGone(Locator.Of<AccountStatusController>());
        // The position is not used; asking for it requires the login screen to be back.
        Game.PositionOf("login/play");
        SignInWithFacebook();
        Game.WaitFor(Locator.Text("No account was found"));
    }

    // The unlink's answer is held back until a switch has brought up the next menu, and then let through some frames later: one
    // of these lands in the frame in which that menu asks for its showroom.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnUnlinkThatLandsWhileTheMenuComesUpLeavesOneMenuForTheNextLogin(int frames)
    {
        BootToMenu();
        Game.Errors.Expect("LoginStatusMethod: default - method=UnlinkFacebookId");
        OpenAccountDialog();
        Game.Click(FacebookRow.Inside("account/link"));
        Game.Click("misc/yes");
        Game.Click("misc/ok");
        // Pump hands out the backend's answers when the loop polls; taken off, it leaves the
        // unlink unanswered while the game runs on.
        Loop.Polling -= PlayFabClientAPI.Pump;
        Game.Click(FacebookRow.Inside("account/unlink"));
        Game.Click("¡Switch account");
        Game.Click("misc/yes");
        Game.WaitFor(Locator.Text("confirm the account switch"));
        Game.Click("misc/yes");
        // The old menu is still loaded here, so a single wait for a loaded menu would end at once.
        Game.RunUntil(() => !Scenes.IsLoaded(MainMenu));
        Game.RunUntil(() => Scenes.IsLoaded(MainMenu));
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
        }

        Loop.Polling += PlayFabClientAPI.Pump;
        Game.Click("misc/ok");
        Game.Click("login/play");
        Game.WaitForMenu();

        // Compares the whole list, so a second menu or showroom would fail the test.
        Assert.Equal([MainMenu, MenuController._sceneHeroShowroomName], Scenes.All.Select(scene => scene.Name));
    }

    [Fact]
    public void OnTheDesktopOnlyFacebookOffersALinkThatCanBePressed()
    {
        BootToMenu();
        OpenAccountDialog();
        var dialog = Locator.Named(nameof(AccountStatusController));
        // CanPress answers at once, so the dialog has to be up before its rows are asked.
        Game.WaitFor(FacebookRow.Inside("account/link"));

        var rows = new[] { "¡Google Play Games", "¡Facebook", "¡Email" };
        Assert.Equal([false, true, false], rows.Select(row => Game.CanPress(dialog.Inside(row).Inside("account/link"))));
    }

    [Fact]
    public void TheRegistrationFormAddsAPasswordThatThenSignsIn()
    {
        BootToMenu();
        var player = Helper_PlayerData.PlayerId;
        var form = Templates.Instantiate("Accounts/Registration", DialogCanvasController.Instance).Require<RegistrationController>();
        // Puts the form behind its siblings, so that the prompts that come up can be clicked.
        form.Owner.SiblingIndex = 0;
        form.OpenDialog();
        Game.Type(form.UserName, "tamsin");
        Game.Type(form.Email, "tamsin@example.org");
        Game.Type(form.Pass1, "lantern");
        Game.Click(form.Register);
        // Pass2 is still empty, which the form has to refuse.
        Game.WaitFor(Locator.Text("same password twice"));
        Game.Click("misc/ok");

        Game.Type(form.Pass2, "lantern");
        Game.Click(form.Register);
        Game.WaitUntilGone(form);
        LoginController.Instance.SwitchAccount();
        Game.PositionOf("login/play");
        Helper_LoginEmail.LoginWithEmail("tamsin@example.org", "lantern", null, null);
        Game.WaitForMenu();

        Assert.Equal((player, UserLoginMethod.Email), (Helper_PlayerData.PlayerId, Helper_PlayerData.CurrentLoginMethod));
    }

    /// <summary>
    /// The address that ends in a line break catches a pattern closed by $, which also matches
    /// before a final line break. The long one would keep a pattern with nested repeats
    /// backtracking for ages; the check runs as a task with a limit of one minute, so that this
    /// fails the test and does not hang it.
    /// </summary>
    [Theory]
    [InlineData("a.b+c@mail.example.org", true)]
    [InlineData("a..b@example.org", false)]
    [InlineData("a@example", false)]
    [InlineData("a@example.o", false)]
    [InlineData("a@example.org\n", false)]
    [InlineData("aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa!", false)]
    public async Task AnAddressHasToMatchWholeAndIsCheckedWithoutBacktracking(string address, bool isValid) =>
        Assert.Equal(isValid, await Task.Run(() => Helper_LoginEmail.ValidateEmail(address)).WaitAsync(TimeSpan.FromMinutes(1)));

    private void OpenAccountDialog()
    {
        Game.Click("menu/more");
        Game.Click("account/title");
        Game.Click("menu/manage_account");
    }

    private void SignInWithFacebook()
    {
        Game.Click(Locator.Named(nameof(LoginView)).Inside("¡Facebook"));
        Game.Click("misc/yes");
    }
}
