/*
 * Builds the card widget under its own object, moves it to the slot and shrinks it, then starts
 * the pop-in sequence with the tile's counter.
 */
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>A card that was won, popping in at its turn.</summary>
public sealed class MapRewardCardView : Component
{
    private const float CardScale = 0.6f;

    public SceneObject CardPosition = null!;
    public Label Amount = null!;
    public MoxelMapReward MoxelMapReward = null!;

    public void Initialize(int counter, int id, int amount)
    {
        var card = RewardCard.Create(id, Owner);
        (card.Position, card.LocalScale) = (CardPosition.Position, new Vector3(CardScale));
        // A single card shows no number: 1 gives an empty text, 3 gives "3".
        Amount.Text = amount > 1 ? $"{amount}" : "";
        MoxelMapReward.StartSequence(counter, 0);
    }
}
