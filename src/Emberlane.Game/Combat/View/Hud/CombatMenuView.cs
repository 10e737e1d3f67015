/*
 * Fills the stage label at each enable from the map that the matchmaker holds as next, and passes
 * the menu's choices on. Help, settings and account go through GiveWayTo, while aborting calls the
 * matchmaker directly.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>The menu inside a combat.</summary>
public sealed class CombatMenuView : Component
{
    public Label Stage = null!;

    public void RequestAbortCombat() => Matchmaker.Instance.AbortGame();

    public void RequestHelp() => GiveWayTo(CombatView.Instance.RequestHelp);

    public void RequestSettings() => GiveWayTo(CombatView.Instance.RequestSettings);

    public void RequestAccount() => GiveWayTo(CombatView.Instance.RequestAccount);

    public void Close() => this.CloseDialog();

    protected override void OnEnable()
    {
        // When no map is found for the id, the label keeps its earlier text.
        if (Helper_TitleData.GetMapDefinitionById(Matchmaker.Instance.NextMapId) is { } map)
        {
            Helper_General.LocaParameter(Stage, "CHAPTER", Helper_PlayerData.GetMapChapter(map.Id));
            Helper_General.LocaParameter(Stage, "STAGE", Helper_PlayerData.GetMapStage(map.BaseId));
        }
    }

    /// <summary>
    /// Hides the menu first, so that it does not stand together with the view it opens.
    /// </summary>
    private void GiveWayTo(Action open)
    {
        Owner.SetActive(false);
        open();
    }
}
