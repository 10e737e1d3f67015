using Emberlane.Model.Combat;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>What a move did, in the three batches in which a client has to learn of it.</summary>
/// <param name="Cast">The cast to play back; null when the move was a pass or the announcement of a charge.</param>
/// <param name="Before">Applied at once: the mana cost, or the announcement.</param>
/// <param name="During">Dealt out hit by hit while the cast plays.</param>
/// <param name="After">Applied once the playback has ended: counter blows, and healing for units that the cast also hurt.</param>
public sealed record MoveResult(Move? Cast, List<IEventContainer> Before, List<IEventContainer> During, List<IEventContainer> After);
