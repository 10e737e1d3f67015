/*
 * Adds the combat parts to a finished card: a halo, a drag token and a cast burst, each both
 * handed to the CombatCardView and placed under the card.
 */
using Emberlane.Content.Sound;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Combat;

/// <summary>What the card template needs in combat: the token that is dragged over the field, and the burst where it is dropped.</summary>
internal static class CardInHand
{
    private static readonly Vector2 TokenSize = new(112, 130);

    public static void AddTo(CardView card)
    {
        // The card template has already added its intro, which is reused here so that both views
        // drive the same one.
        var hand = new CombatCardView
        {
            CardView = card,
            MoxelCardIntro = card.Owner.GetOrAdd<MoxelCardIntro>(),
            HighlightEffect = Halo(),
            HighlightFinger = Surface(Skins.Nothing).Sized(TokenSize.X, TokenSize.Y).Set(token => token.Enabled = false),
            CastEffect = Festive.Burst(520, Sounds.CardDrop, 0.35f),
        };
        card.Containing(hand.HighlightEffect, hand.HighlightFinger, hand.CastEffect).Carrying(hand);
    }

    /// <summary>
    /// The tile is 34 larger than the token each way, so it shows as a border of 17 around it. The
    /// pick sound comes with showing the halo.
    /// </summary>
    private static SceneObject Halo() => Group(
        Festive.Light("decor/glow", 300, Theme.Highlight.WithAlpha(0.6f)),
        Surface(Skins.Tile(Theme.Primary)).Sized(TokenSize.X + 34, TokenSize.Y + 34))
        .Carrying(new SoundWhenShown { Clip = Sounds.CardPick })
        .Hidden();
}
