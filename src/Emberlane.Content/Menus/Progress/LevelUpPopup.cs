/*
 * Builds the level-up popup and registers templates for the reward rows that go into it.
 * RegisterRows must run before a row is asked for by name; Build then supplies an empty
 * RewardsGroup to hold the rows. Reward gives the rows one layout, and Value styles what stands at
 * their right.
 */
using Emberlane.Content.Sound;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Progress;

namespace Emberlane.Content.Menus.Progress;

/// <summary>The popup for a new player level, and the rows that list its rewards.</summary>
internal static class LevelUpPopup
{
    public static void RegisterRows()
    {
        // The plus sign is a label of its own, so the view can write just the number into Amount.
        // Zero spacing makes the two read as one.
        Register<PlayerLevelUpRewardGems>(row =>
            Reward("rewards/gems", "store/gems", Row(Value().Showing("+"), row.Amount = Value()).Spaced(0)));
        Register<PlayerLevelUpRewardEnergyFill>(_ => Reward("icons/energy", "store/energy", Value("level_up/refilled")));
        // The name is the part that changes here, so the row keeps that label and the value is
        // fixed text.
        Register<PlayerLevelUpRewardUnlock>(row => Reward("icons/star", row.Unlock = Heading(), Value("level_up/unlocked")));
    }

    public static PlayerLevelUpView Build() => Dialog<PlayerLevelUpView>(popup => Column(
        Festive.Showcase(popup.PlayerLevel = Badge(Pictures.Get("frames/level"), 60, size: 160).Sized(340), 440, Theme.Primary),
        Ribbon("level_up/title", Theme.Primary),
        popup.PlayerLevelDescription = Heading(size: 52).Tinted(Theme.Highlight).Filling(),
        popup.RewardsGroup = Column().Spaced(14).Filling(),
        Button("misc/continue", Theme.Primary, popup.Continue).Wide(480),
        CloseButton(popup.Continue)))
        .Carrying(new SoundWhenShown { Clip = Sounds.LevelUp })
        .Celebrated();

    /// <summary>
    /// The key comes from the type's name, for example "Menu/PlayerLevelUpRewardGems", so renaming
    /// a row type changes the name it is found by.
    /// </summary>
    private static void Register<T>(Func<T, ISceneNode> build)
        where T : Component, new() => Templates.Register($"Menu/{typeof(T).Name}", () => View(build));

    private static Stack Reward(string icon, string term, ISceneNode value) => Reward(icon, Heading(term), value);

    private static Stack Reward(string icon, Label name, ISceneNode value) =>
        Row(Icon(icon, 92), name.Aligned(Anchor.Left).Growing(), value).Padded(new Insets(28, 0)).On(Skins.Well).High(120).Filling();

    private static Label Value(string term = "") => Heading(term).Tinted(Theme.Success.Light).AtMost(330);
}
