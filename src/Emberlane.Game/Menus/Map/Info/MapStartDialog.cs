using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Menus.Map.Info;

/// <summary>A dialog that describes a map and leads on to the loadout, if the player has the energy.</summary>
public abstract class MapStartDialog : Component
{
    public Label EnergyCost = null!;

    protected MapProgress? Map { get; private set; }

    public virtual void Initialize(MapProgress map)
    {
        Map = map;
        EnergyCost.Text = $"{map.MapDefinition.EnergyCost}";
    }

    public void Close() => this.CloseDialog();

    /// <summary>Only checks the energy: the server charges it when the combat begins.</summary>
    protected void ContinueToLoadout(GameMode mode)
    {
        if (Map is null)
        {
            DialogCanvasController.Instance.RequestError("_mapProgress empty on StartBattle()");
        }
        else if (!Map.MapDefinition.IsAffordable(Helper_PlayerData.GetPlayerEnergy()))
        {
            DialogCanvasController.Instance.RequestInfo("¡Energy", "Not enough energy.");
        }
        else
        {
            Matchmaker.Instance.PrepareMatchmake(mode, Map.MapId);
            MenuDialogsController.Instance.RequestLoadout(Map);
            Close();
        }
    }
}
