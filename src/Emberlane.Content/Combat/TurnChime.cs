using Emberlane.Content.Sound;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Combat;

/// <summary>Tells the ear that the move has come back to the player. The first round has the start banner's fanfare instead.</summary>
internal sealed class TurnChime : Component
{
    protected override void OnEnable() => Helper_CombatEvents.OnNewRound += OnNewRound;

    protected override void OnDisable() => Helper_CombatEvents.OnNewRound -= OnNewRound;

    private static void OnNewRound(int team, int round, bool myTeam)
    {
        if (myTeam && round > 0)
        {
            SoundCue.PlayToEnd(Sounds.TurnStart);
        }
    }
}
