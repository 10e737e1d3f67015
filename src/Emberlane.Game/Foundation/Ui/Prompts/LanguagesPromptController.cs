/*
 * Switches the game's language by name and confirms it in an info dialog; a name that Localization
 * does not have changes nothing and leaves the prompt open.
 */
using Emberlane.Engine.Text;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>Lets the player pick the language.</summary>
public sealed class LanguagesPromptController : Component
{
    public void SelectEnglish() => SetLanguage("English");

    public void SelectGerman() => SetLanguage("German");

    public void SelectSlovenian() => SetLanguage("Slovenian");

    public void SelectUrdu() => SetLanguage("Urdu");

    public void SetLanguage(string LangName)
    {
        if (Localization.HasLanguage(LangName))
        {
            // Set before the info dialog is requested, so its terms are looked up in the new
            // language.
            Localization.Language = LangName;
            DialogCanvasController.Instance.RequestInfo("lang/languages", "lang/has_been_set");
            Close();
        }
    }

    public void Close() => this.CloseDialog();
}
