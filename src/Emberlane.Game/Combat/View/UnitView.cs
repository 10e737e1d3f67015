using Emberlane.Engine.Core;

namespace Emberlane.Game.Combat.View;

// PENDING
public sealed partial class UnitView : Component
{
    public enum WalkModes
    {
        Attacking,
        ResetPosition,
        AttackStepForward,
    }
}
