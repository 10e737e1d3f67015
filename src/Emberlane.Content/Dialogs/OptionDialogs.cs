/*
 * Builds the settings dialog and the language dialog. Each control is bound to its controller as
 * it is made: switches are stored on the SettingsController, while language buttons call a select
 * method of the LanguagesPromptController.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;

namespace Emberlane.Content.Dialogs;

/// <summary>The settings and the choice of language.</summary>
internal static class OptionDialogs
{
    private const float LanguageWidth = 640;

    /// <summary>
    /// The close button calls Continue just as the main button does, so both ways out run the same
    /// code.
    /// </summary>
    public static SettingsController Settings() => Dialog<SettingsController>(settings => Column(
        Ribbon("misc/settings"),
        Setting("icons/music", "settings/music", settings.Music = Switch()),
        Setting("icons/sound", "settings/sound", settings.Sound = Switch()),
        Setting("icons/zoom", "settings/zoom", settings.Zoom = Switch()),
        Setting("icons/shake", "settings/screen_shake", settings.ScreenShake = Switch()),
        Gap(0),
        Button("misc/continue", Theme.Primary, settings.Continue),
        CloseButton(settings.Continue)));

    // Each language is named in its own words, so that a player finds theirs whichever is set.
    public static LanguagesPromptController Languages() => Dialog<LanguagesPromptController>(prompt => Column(
        Ribbon("lang/languages"),
        Language("English", "English", prompt.SelectEnglish),
        Language("German", "Deutsch", prompt.SelectGerman),
        Language("Slovenian", "Slovenščina", prompt.SelectSlovenian),
        Language("Urdu", "اردو", prompt.SelectUrdu),
        CloseButton(prompt.Close)).Spaced(28));

    /// <summary>
    /// The heading grows to take the spare width, which pushes the switch to the right edge.
    /// </summary>
    private static Stack Setting(string icon, string term, AdvancedToggle toggle) =>
        Row(Icon(icon, 84), Heading(term).Aligned(Anchor.Left).Growing(), toggle).On(Skins.Well).Padded(new Insets(28, 16)).Filling();

    /// <summary>
    /// The own name is shown as written, not looked up as a term, so it stays the same in whichever
    /// language is set. The English name serves as the node's name.
    /// </summary>
    private static Button Language(string language, string ownName, Action select) =>
        Button(Theme.Plain, select, Heading(size: 52).Showing(ownName)).Wide(LanguageWidth).Named(language);
}
