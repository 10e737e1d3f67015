using Emberlane.Model.Definitions;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>A hero as it enters a combat, with its cards and their levels.</summary>
public sealed record HeroSetup(int HeroId, int Level, IReadOnlyList<Card> Cards);
