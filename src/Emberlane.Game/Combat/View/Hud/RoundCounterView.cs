using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>Fills the number of the player's round into the text of its object.</summary>
public sealed class RoundCounterView : Component
{
    protected override void OnStart()
    {
        Show(0);
        Helper_CombatEvents.OnNewRound += OnNewRound;
    }

    protected override void OnDestroy() => Helper_CombatEvents.OnNewRound -= OnNewRound;

    private void OnNewRound(int team, int round, bool myTeam)
    {
        if (myTeam)
        {
            Show(round);
        }
    }

    private void Show(int round) => Helper_General.LocaParameter(Owner, "NUMBER", round + 1);
}
