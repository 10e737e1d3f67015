namespace Emberlane.Game.Foundation.Ui;

/// <summary>The categories of the sprite catalogue.</summary>
public enum SpriteType
{
    CardIcon,
    CardPack,
    CardBorderAttack,
    CardBorderSupport,
    Shop,
    Heads,
    HeroPortraits,
    HeroCinematics,
    Map,
    MapIllustration,
    StatusEffects,
    Elements,
}
