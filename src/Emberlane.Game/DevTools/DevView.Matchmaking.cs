/*
 * Edits the MatchmakeSettings held by the Matchmaker instance and mirrors them in five labels. The
 * toggles, the sliders and the text dialog write one setting and then call ShowMatchmakeSettings,
 * which redraws the labels from the settings, so the labels hold no state of their own. It also
 * runs when the panel is enabled.
 */
using Emberlane.Engine.Text;
using Emberlane.Game.Combat.Net;
using Emberlane.Model;

namespace Emberlane.Game.DevTools;

// The overrides of the matchmaker's settings. They count from the next match, and last for the run.
public sealed partial class DevView
{
    public Label LocalGameserverText = null!;
    public Label FakeLagText = null!;
    public Label FakePacketLossText = null!;
    public Label GameserverBuildVersionText = null!;
    public Label GameserverOverrideText = null!;

    private static MatchmakeSettings Settings => Matchmaker.Instance.MatchmakeSettings;

    public void ToggleLocalGameserver()
    {
        Settings.IsLocalNetwork = !Settings.IsLocalNetwork;
        ShowMatchmakeSettings();
    }

    public void OnFakeLagChange(Slider slider)
    {
        // The slider's float becomes whole milliseconds. MathF.Round sends midpoints to the even
        // number, so 12.5 becomes 12 and 13.5 becomes 14.
        Settings.FakeLatency = (int)MathF.Round(slider.Value);
        ShowMatchmakeSettings();
    }

    public void OnFakePacketLossChange(Slider slider)
    {
        Settings.FakePacketLoss = MathF.Round(slider.Value);
        ShowMatchmakeSettings();
    }

    public void ToggleGameserverOverride()
    {
        Settings.OverrideBuildVersion = !Settings.OverrideBuildVersion;
        ShowMatchmakeSettings();
    }

    public void SetGameserverBuildVersion()
    {
        Dialogs.RequestTextInput("Gameserver", "Set build version", Accept, null, Settings.BuildVersion);

        void Accept(string build)
        {
            Settings.BuildVersion = build;
            ShowMatchmakeSettings();
        }
    }

    public void SetServerLive(bool selected) => SetServer(selected, GlobalStrings.MATCHMAKER_SERVER_BUILD_LIVE);

    public void SetServerDev(bool selected) => SetServer(selected, GlobalStrings.MATCHMAKER_SERVER_BUILD_DEV);

    public void ShowMatchmakeSettings()
    {
        LocalGameserverText.Text = YesOrNo(Settings.IsLocalNetwork);
        FakeLagText.Text = $"{Settings.FakeLatency}ms";
        FakePacketLossText.Text = $"{Settings.FakePacketLoss}%";
        GameserverOverrideText.Text = YesOrNo(Settings.OverrideBuildVersion);
        // The build version can be free text typed into the dialog, so it is escaped to keep the
        // label from reading characters in it as markup.
        GameserverBuildVersionText.Text = Markup.Escape(Settings.BuildVersion);
    }

    private static string YesOrNo(bool value) => value ? "Yes" : "No";

    private static void SetServer(bool selected, string build)
    {
        // A call with false changes nothing, so deselecting one server cannot overwrite the build
        // set by selecting the other.
        if (selected)
        {
            Settings.BuildVersion = build;
            Log.Info($"Server is now: {build}");
        }
    }
}
