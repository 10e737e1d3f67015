namespace Emberlane.Game.Combat.View;

/// <summary>How fast a unit runs at its target, and how far from it each melee attack is struck.</summary>
public sealed class AttackRangeSettings : Component
{
    public float RunSpeed = 8;
    public float DefaultRange = 2;
    public float AttackProjectileRange = 2;
    public float AttackSlamRange = 2;
    public float AttackSummonRange = 2;
}
