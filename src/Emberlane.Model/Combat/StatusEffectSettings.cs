namespace Emberlane.Model.Combat;

/// <summary>The fixed properties of one kind of status effect.</summary>
public sealed record StatusEffectSettings(
    bool Beneficial = false, bool CanStack = false, int MaxStacks = 5, bool ShowIcon = true, bool AddFakeRound = false);
