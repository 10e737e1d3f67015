/*
 * Turns requests from the tab into calls on the two dialog controllers or into addresses for the
 * device to open. Credits, profile and alliance go through MenuDialogsController, while account,
 * settings and languages go straight to DialogCanvasController. The handlers keep no state of
 * their own, and each enable invalidates the content box's layout.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The tab with everything else: account, settings, language, credits and the maker's pages.</summary>
public sealed class PanelMiscView : Component
{
    /// <summary>The box that takes the height of the tab's content.</summary>
    public Box ContentSizeFitter = null!;

    public static string FacebookPage => SocialPage("Facebook");

    public static string InstagramPage => SocialPage("Instagram");

    /// <summary>Empty where no store answers such an address.</summary>
    public static string StorePage =>
        Device.Platform == DevicePlatform.Android ? $"market://details?id={Device.ApplicationIdentifier}" : "";

    public void RequestCredits() => MenuDialogsController.Instance.RequestCredits();

    public void RequestPlayerProfile() => MenuDialogsController.Instance.RequestPlayerProfile();

    public void RequestAlliance() => MenuDialogsController.Instance.RequestAlliance();

    public void RequestAccount() => DialogCanvasController.Instance.RequestAccountStatus();

    /// <summary>
    /// This handler and the next two all end in the account status dialog, so a change to
    /// RequestAccount reaches them too.
    /// </summary>
    public void RequestGooglePlayGames() => RequestAccount();

    public void RequestFacebook() => RequestAccount();

    public void RequestKestrune() => RequestAccount();

    public void RequestSettings() => DialogCanvasController.Instance.RequestSettings();

    public void RequestLanguages() => DialogCanvasController.Instance.RequestLanguages();

    public void RequestFacebookPage() => Device.OpenUrl(FacebookPage);

    public void RequestInstagramPage() => Device.OpenUrl(InstagramPage);

    public void RequestGoogleFeedback() => Device.OpenUrl(StorePage);

    public void UpdateLayout() => ContentSizeFitter.Invalidate();

    protected override void OnEnable() => UpdateLayout();

    /// <summary>
    /// A network that is missing from the shipped settings yields an empty address instead of an
    /// exception.
    /// </summary>
    private static string SocialPage(string network) => DeploymentSettings.Shipped.SocialPages.GetValueOrDefault(network, "");
}
