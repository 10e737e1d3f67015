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
        var hand = new CombatCardView
        {
            CardView = card,
            MoxelCardIntro = card.Owner.GetOrAdd<MoxelCardIntro>(),
            HighlightEffect = Halo(),
            HighlightFinger = Surface(Skins.Nothing).Sized(TokenSize.X, TokenSize.Y).Set(token => token.Enabled = false),
            CastEffect = Burst(),
        };
        card.Containing(hand.HighlightEffect, hand.HighlightFinger, hand.CastEffect).Carrying(hand);
    }

    private static SceneObject Halo() => Group(
        Glow("decor/glow", 300).Tinted(Theme.Highlight.WithAlpha(0.6f)),
        Surface(Skins.Tile(Theme.Primary)).Sized(TokenSize.X + 34, TokenSize.Y + 34))
        .Carrying(new SoundWhenShown { Clip = Sounds.CardPick })
        .Hidden();

    private static SceneObject Burst() =>
        Group(Group(Glow("decor/rays", 520), Glow("decor/sparkle", 240)).Carrying(new MoxelStandardPopin()))
            .Carrying(new MoxelStandardFadeout { IsManual = false, DeactivateAtEnd = true, Duration = 0.35f })
            .Carrying(new SoundWhenShown { Clip = Sounds.CardDrop })
            .Hidden();

    private static Image Glow(string path, float size) => Icon(path, size).Tinted(Theme.Highlight).Set(light => light.IsAdditive = true);
}
