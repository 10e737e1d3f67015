using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Combat.View.Hud;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

/// <summary>The combat screen: it holds the units' views and opens the pages that lie over them.</summary>
public sealed class CombatView : Singleton<CombatView>
{
    public SceneObject CombatEnd = null!;
    public SceneObject CombatMenu = null!;
    public CombatHelpView CombatHelpView = null!;
    public CombatUnitDetailsView CombatUnitDetailsView = null!;

    /// <summary>Hidden until the combat starts. Nothing that is looked up by name may be among these.</summary>
    public SceneObject?[] WarmupHide = [];

    public SceneObject CombatContainer = null!;
    public SceneObject CardContainer = null!;
    public SceneObject HeroInfoLocation = null!;
    public GachaRevealView GachaRevealView = null!;

    public void RequestSettings() => DialogCanvasController.Instance.RequestSettings();

    public void RequestAccount() => DialogCanvasController.Instance.RequestAccountStatus();

    public void RequestMenu() => CombatMenu.Require<CombatMenuView>().OpenDialog();

    public void RequestHelp() => CombatHelpView.OpenDialog();

    public void RequestDetails(UnitInstance unit, int roundCounter) => CombatUnitDetailsView.Open(unit, roundCounter);

    public void RequestGacha(List<int> cards, Action callback) => GachaRevealView.Open(cards, callback);

    protected override void OnStart()
    {
        Helper_Matchmaker.OnStartCombat += OnStartCombat;

        // Heard while hidden too, as by the developer panel: the end screen is the only way on.
        Helper_Matchmaker.OnEndCombat += OnEndCombat;
        ShowWarmupParts(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Helper_Matchmaker.OnStartCombat -= OnStartCombat;
        Helper_Matchmaker.OnEndCombat -= OnEndCombat;
    }

    private void OnStartCombat() => ShowWarmupParts(true);

    private void ShowWarmupParts(bool show)
    {
        foreach (var part in WarmupHide)
        {
            part?.SetActive(show);
        }
    }

    private void OnEndCombat(bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map) =>
        CombatEnd.Require<CombatEndView>().Initialize(isWinner, myTeam, rewards, units, map);
}
