using Emberlane.Engine.Cinema;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;

namespace Emberlane.Content.Combat;

/// <summary>Gives the closing view another place when all the own heroes have fallen, and it would show an empty road.</summary>
internal sealed class TurnsToTheVictors(Vector3 eye, Vector3 aim) : Component
{
    protected override void OnEnable() => Helper_Matchmaker.OnVictory += OnVictory;

    protected override void OnDisable() => Helper_Matchmaker.OnVictory -= OnVictory;

    private void OnVictory()
    {
        if (Helper_CombatClient.UnitsList?.Exists(unit => unit.Alive && unit.Team == Matchmaker.Instance.MatchmakeSettings.Team) == false)
        {
            (Owner.LocalPosition, Owner.Require<VirtualCamera>().Aim) = (eye, aim);
        }
    }
}
