/*
 * Shows the hero passed to Open and leads the player through renaming it. ChangeName opens a text
 * prompt and closes this dialog; the prompt checks the text with IsAcceptable, and an accepted
 * name goes through Rename to Helper_PlayerData. ChangeNameCallback then refreshes the heroes
 * panel, so this component has work to do even after its dialog is hidden.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>One hero's level, element and stats, and the way to rename it.</summary>
public sealed class HeroDetailsView : Component
{
    public Image HeroPortrait = null!;
    public Label TitleText = null!;
    public Label SubtitleText = null!;
    public Label NameText = null!;
    public Label LevelText = null!;
    public Label XpText = null!;
    public Slider XpBar = null!;
    public Label ElementText = null!;
    public Image ElementIcon = null!;
    public Label HealthText = null!;
    public Label ManaText = null!;
    public Label ManaRegText = null!;

    private UnitProgress? _hero;

    public void Open(UnitProgress? hero)
    {
        _hero = hero;
        SetDetails();
        this.OpenDialog();
    }

    public void ChangeName()
    {
        // The id is copied out of the field, so the rename goes to the hero shown when the prompt
        // opened, even if Open has since set another.
        if (_hero is { Id: var id })
        {
            DialogCanvasController.Instance.RequestTextInput(
                "¡Rename hero",
                "¡Enter a new name for the hero.",
                name => Rename(id, name.Trim()),
                defaultValue: Helper_PlayerData.GetHeroName(id),
                check: IsAcceptable);
        }

        Close();
    }

    /// <summary>Runs once, on the rename's own answer. An answer that comes after the menu has gone finds nothing to refresh.</summary>
    public void ChangeNameCallback()
    {
        if (!IsDestroyed)
        {
            // The panel may be hidden when the answer comes, so inactive children are searched
            // too. One must exist, because the result is used without a null check.
            MenuController.Instance.PanelHeroes.GetInChildren<PanelHeroesView>(includeInactive: true)!.UpdateHero();
        }
    }

    public void Close() => this.CloseDialog();

    // Refused over the prompt, so that the player can mend what was typed.
    private static bool IsAcceptable(string typed)
    {
        // The text is trimmed here just as it is before sending, so the name that is checked is
        // the name that is sent: "  Nova " counts as "Nova" in both places. No reason back from
        // NameReason means that the name is accepted.
        if (NameReason.Of(Names.FaultOf(typed.Trim())) is not { } refused)
        {
            return true;
        }

        var reason = Reason.Of(refused.Code, refused.Parameters);
        DialogCanvasController.Instance.RequestError(reason.Term, reason: reason);
        return false;
    }

    private void Rename(int heroId, string name) => Helper_PlayerData.UpdateHeroName(heroId, name, ChangeNameCallback);

    private void SetDetails()
    {
        if (_hero is not { } hero)
        {
            // With no hero, Open still shows the dialog, with whatever its widgets last held.
            return;
        }

        hero.ShowPicture(HeroPortrait, SpriteType.HeroPortraits);
        hero.ShowName(NameText);
        hero.ShowName(TitleText);
        hero.ShowTitle(SubtitleText);
        // Levels count from 0 in the data and from 1 on screen, so a stored 4 is shown as 5.
        LevelText.Text = $"{hero.Level + 1}";
        hero.ShowExperience(XpBar, XpText);
        hero.ShowElement(ElementText, ElementIcon);
        hero.ShowStats(HealthText, ManaText, ManaRegText);
    }
}
