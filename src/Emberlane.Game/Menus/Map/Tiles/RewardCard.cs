using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>Makes the card widget of a reward.</summary>
internal static class RewardCard
{
    /// <summary>Shows the card at the player's level of it, or at the first level if the player lacks it.</summary>
    public static SceneObject Create(int id, SceneObject parent)
    {
        var card = Templates.Instantiate(CardView.TemplatePath, parent);
        card.Require<CardView>().Initialize(CardView.CardMode.Menu, id, Helper_PlayerData.GetCardProgressById(id)?.Level ?? 0, 0);
        return card;
    }
}
