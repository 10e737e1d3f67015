using Emberlane.Model.Combat;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>Whose turn it is among a map's enemies, and which of its skills that enemy may choose from.</summary>
internal sealed class EnemyRotation(IReadOnlyList<UnitInstance> enemies)
{
    private const int AnnouncementAndRelease = 2;

    private readonly HashSet<UnitInstance> _opened = [];
    private int _lastMoverId;

    /// <summary>The enemy that moves on this turn: a charger that is ready, else the next in line that may act.</summary>
    public UnitInstance? Next()
    {
        var able = enemies.Where(Targeting.UnitIsAllowedTurn).ToList();
        var next = able.Find(enemy => enemy.ChargeReady) ?? able.Find(enemy => enemy.CombatId > _lastMoverId) ?? able.FirstOrDefault();
        _lastMoverId = next?.CombatId ?? _lastMoverId;
        return next;
    }

    public void CountDown()
    {
        foreach (var enemy in enemies)
        {
            enemy.ChargingReuseCooldown = Math.Max(0, enemy.ChargingReuseCooldown - 1);
        }
    }

    /// <summary>Readies a charge that is due for the next turn. The wait for the one after starts now, even if it breaks.</summary>
    public bool TryStartCharge(UnitInstance enemy)
    {
        var definition = enemy.UnitDefinition;
        if (!definition.IsCharger || enemy.ChargeReady || enemy.ChargingReuseCooldown > 0 || HasOpeningLeft(enemy))
        {
            return false;
        }

        enemy.ChargeReady = true;
        enemy.ChargingReuseCooldown = AnnouncementAndRelease + definition.ChargingReuseCooldown + definition.ChargingCooldown;
        return true;
    }

    /// <summary>The skills for the enemy's move. Offering them spends a ready charge or the opening skill.</summary>
    public List<SkillInstance> Offer(UnitInstance enemy)
    {
        var definition = enemy.UnitDefinition;
        if (enemy.ChargeReady)
        {
            enemy.ChargeReady = false;
            return SkillsOf(enemy, id => id == definition.ChargeSkill);
        }

        if (HasOpeningLeft(enemy))
        {
            _opened.Add(enemy);
            return SkillsOf(enemy, id => id == definition.StartSkill);
        }

        return SkillsOf(enemy, id => id == definition.NormalSkill || (id != definition.ChargeSkill && id != definition.StartSkill));
    }

    private static List<SkillInstance> SkillsOf(UnitInstance enemy, Predicate<int> match) =>
        enemy.Skills.FindAll(skill => match(skill.SkillDefinition.Id));

    private bool HasOpeningLeft(UnitInstance enemy) => enemy.UnitDefinition.StartSkill > 0 && !_opened.Contains(enemy);
}
