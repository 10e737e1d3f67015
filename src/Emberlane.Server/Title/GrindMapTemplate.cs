using Emberlane.Model.Definitions;

namespace Emberlane.Server.Title;

/// <summary>A repeatable map, whose one reward grows with the level of the story map that it borrows its enemies from.</summary>
public sealed record GrindMapTemplate(int Id, int BaseId, int EnergyCost, MapRewardType Reward, int Amount, float AmountPerLevel);
