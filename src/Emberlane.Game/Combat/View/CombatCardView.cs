using Emberlane.Engine.Core;

namespace Emberlane.Game.Combat.View;

// PENDING
public sealed class CombatCardView : Component;
