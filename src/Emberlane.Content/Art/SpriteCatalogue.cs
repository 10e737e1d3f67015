using Emberlane.Content.Units;
using Emberlane.Content.Worlds;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Art;

/// <summary>Files the game's pictures under the keys by which <see cref="SpriteManager"/> is asked for them.</summary>
public static class SpriteCatalogue
{
    public static void Fill(SpriteManager sprites)
    {
        sprites.SpriteNotFound = Pictures.Get("icons/not-found");
        sprites.CardIconArray = NamedAfter("cards/");
        sprites.CardPackArray = NamedAfter("packs/");
        sprites.CardBorderAttackArray = NamedAfter("frames/attack-");
        sprites.CardBorderSupportArray = NamedAfter("frames/support-");
        sprites.Map = NamedAfter("regions/");
        sprites.ElementsArray = [.. NamedAfter("inline/element_").Select(element => element with { Name = "element_" + element.Name })];
        sprites.StatusEffects = [.. Enum.GetNames<StatusEffectName>().Select(StatusEffect)];
        sprites.EnemyHeadsArray = Named(UnitTemplates.Enemies.Select(UnitPictures.Head));
        sprites.HeroHeadsArray = Named(UnitTemplates.Heroes.Select(UnitPictures.Head));
        sprites.HeroPortraits = Named(UnitTemplates.Heroes.Select(UnitPictures.Bust));
        sprites.HeroCinematics = Named(UnitTemplates.Heroes.Select(UnitPictures.Cinematic));
        sprites.MapIllustrations = Named(Battlefield.All.Select(field => field.Illustration));

        // The purchase dialog asks for a pack's big picture, and the same drawing scales to serve it.
        var bigPacks = NamedAfter("shop/pack_").Select(pack => pack with { Name = $"pack_{pack.Name}_big" });
        sprites.ShopArray = [.. NamedAfter("shop/"), .. bigPacks];
    }

    /// <summary>The pictures whose paths begin with the prefix, each named by the rest of its path.</summary>
    private static NamedSprite[] NamedAfter(string prefix) =>
        [.. Pictures.Under(prefix).Select(path => new NamedSprite(path[prefix.Length..], Pictures.Get(path)))];

    private static NamedSprite[] Named(IEnumerable<Picture> pictures) =>
        [.. pictures.Select(picture => new NamedSprite(picture.Name, picture))];

    private static NamedSprite StatusEffect(string name) => new(name, Pictures.Get("inline/status_effect_" + name.ToLowerInvariant()));
}
