/*
 * Resolves the keys that the title's records carry against the templates, terms, sprites, pictures
 * and scenes of the client. Each fact hands Check a sequence of records, a function that names a
 * record and one that lists its references. The helpers look a key up as soon as they build a
 * Reference, so Check has only to report the ones that do not exist. The sprite arrays belong to
 * one manager, which the constructor fills before a fact reads them.
 */
using Emberlane.Content.Art;
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Map;
using Emberlane.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Content;

/// <summary>
/// Whatever the client looks up by a record of the title has to exist. That every language has the terms of the first is left to
/// <see cref="TranslationTests"/>.
/// </summary>
public sealed class TitleReferenceTests : TitleTest
{
    private readonly SpriteManager _sprites = new();

    public TitleReferenceTests() => SpriteCatalogue.Fill(_sprites);

    /// <summary>
    /// The prefab does double duty: it is the path of the template under Units/ and the key of the
    /// name under enemy_name/. The head icon may stand in either array, so the two are searched as
    /// one.
    /// </summary>
    [Fact]
    public void Units() => Check(Title.Tables.UnitPool, unit => $"Unit {unit.Id}", unit =>
    [
        Template(nameof(unit.Prefab), $"Units/{unit.Prefab}"),
        Term(nameof(unit.Prefab), $"enemy_name/{unit.Prefab}"),
        Sprite(nameof(unit.HeadIcon), [.. _sprites.EnemyHeadsArray, .. _sprites.HeroHeadsArray], unit.HeadIcon),
    ]);

    [Fact]
    public void Heroes() => Check(Title.Heroes, hero => $"Hero {hero.Id}", hero =>
    [
        Term(nameof(hero.Id), $"hero_name/name_{hero.Id}"),
        Term(nameof(hero.Id), $"hero_name/title_{hero.Id}"),
        Term(nameof(hero.Id), $"hero_name/description_{hero.Id}"),
        Sprite(nameof(hero.HeadIcon), _sprites.HeroPortraits, hero.HeadIcon),
        Sprite(nameof(hero.HeadIcon), _sprites.HeroCinematics, hero.HeadIcon),
    ]);

    [Fact]
    public void Skills() =>
        Check(Title.Tables.CardPool, skill => $"Skill {skill.Id}", skill => [Template(nameof(skill.Prefab), $"Effects/{skill.Prefab}")]);

    /// <summary>
    /// The border depends on the target as well as the rarity: a card with Target.Attack needs its
    /// rarity among the attack borders, and a card with another target among the support borders.
    /// </summary>
    [Fact]
    public void Cards() => Check(Title.Cards, card => $"Card {card.Id}", card =>
    [
        Term(nameof(card.Id), $"card_name/card_name_{card.Id}"),
        Sprite(nameof(card.Id), _sprites.CardIconArray, card.Id),
        Sprite(nameof(card.Pack), _sprites.CardPackArray, card.Pack),
        Sprite(
            nameof(card.Rarity),
            card.Target == Target.Attack ? _sprites.CardBorderAttackArray : _sprites.CardBorderSupportArray,
            card.Rarity),
    ]);

    /// <summary>
    /// The illustration is put in lower case first, because Sprite compares names exactly. The
    /// scene has no helper of its own, so its Reference is built in place.
    /// </summary>
    [Fact]
    public void Maps() => Check(Title.Tables.MapPool, map => $"Map {map.Id}", map =>
    [
        new(nameof(map.Scene), $"scene \"{map.Scene}\"", Scenes.CanLoad(map.Scene)),
        Sprite(nameof(map.Illustration), _sprites.MapIllustrations, map.Illustration.ToLowerInvariant()),
        Term(nameof(map.BaseId), MapNames.TermOfBase(map.BaseId)),
        Term(nameof(map.MapRegion), MapNames.TermOf(map.MapRegion)),
    ]);

    /// <summary>
    /// Only story maps need a sprite for their region, so the others are filtered out here; Maps
    /// still checks the region's term for them.
    /// </summary>
    [Fact]
    public void Regions() => Check(Title.Tables.MapPool.Where(map => map.MapType.IsStory()), map => $"Map {map.Id}", map =>
        [Sprite(nameof(map.MapRegion), _sprites.Map, MapNames.KeyOf(map.MapRegion))]);

    [Fact]
    public void StoreItems()
    {
        Check(Title.Stores.Values.SelectMany(store => store), item => $"Store item {item.ItemId}", item =>
        {
            // Gems that are sold for gold go by the pack that is sold for money.
            var key = item.ItemId.Replace("_sc", "");
            // An id "x_sc" is looked up as "x", so it shares the term shop/x and the sprite x with
            // the item sold for money.
            return [Term(nameof(item.ItemId), $"shop/{key}"), Sprite(nameof(item.ItemId), _sprites.ShopArray, key)];
        });
        // Packs in the card store need a second sprite besides the one checked above: for "x" it
        // is "x_big".
        Check(Title.Stores[GlobalStrings.STORE_CARDS], pack => $"Store item {pack.ItemId}", pack =>
            [Sprite(nameof(pack.ItemId), _sprites.ShopArray, $"{pack.ItemId}_big")]);
    }

    /// <summary>
    /// Leagues are known by their index, counted from zero: with three of them, the terms run from
    /// pvp/league_0 to pvp/league_2.
    /// </summary>
    [Fact]
    public void Leagues() => Check(Enumerable.Range(0, Title.Economy.Leagues.Count), league => $"League {league}", league =>
        [Term("number", $"pvp/league_{league}"), Picture("number", $"leagues/{league}")]);

    [Fact]
    public void ElementsStatusEffectsAndWorlds()
    {
        // The keys are the enum's own names in lower case, so a new member fails here until its
        // texts and sprite are added. An element needs a term under effect_name/ too, just as a
        // status effect does.
        Check(Enum.GetNames<Elements>().Select(name => name.ToLowerInvariant()), name => $"Element {name}", name =>
        [
            Term("name", $"element/{name}"),
            Term("name", $"effect_name/{name}"),
            Sprite("name", _sprites.ElementsArray, $"element_{name}"),
        ]);
        Check(Enum.GetNames<StatusEffectName>().Select(name => name.ToLowerInvariant()), name => $"Status effect {name}", name =>
        [
            Term("name", $"effect_name/{name}"),
            Term("name", $"effect_description/{name}"),
            Picture("name", $"inline/status_effect_{name}"),
        ]);
        Check(Enum.GetValues<WorldName>(), world => $"World {world}", world => [Term("name", MapNames.TermOf(world))]);
    }

    /// <summary>
    /// Gathers the missing references of all the records before asserting, so one run can list them
    /// together. A sequence without records yields no faults.
    /// </summary>
    private static void Check<T>(IEnumerable<T> records, Func<T, string> name, Func<T, Reference[]> references) => Faults.AssertNone(
        from record in records
        from reference in references(record)
        where !reference.Exists
        select $"{name(record)}, {reference.Field}: there is no {reference.Target}");

    /// <summary>
    /// Null alone counts as missing; a term whose text is empty would still pass here.
    /// </summary>
    private static Reference Term(string field, string term) => new(field, $"term \"{term}\"", Localization.Translate(term) is not null);

    private static Reference Template(string field, string path) => new(field, $"template \"{path}\"", Templates.Find(path) is not null);

    private static Reference Picture(string field, string path) => new(field, $"picture \"{path}\"", Pictures.Find(path) is not null);

    /// <summary>
    /// The key is an object so that numbers and strings both fit; it is formatted as text and has
    /// to equal the sprite's name, case included.
    /// </summary>
    private static Reference Sprite(string field, NamedSprite[] category, object key) =>
        new(field, $"sprite \"{key}\"", category.Any(sprite => sprite.Name == $"{key}"));

    private sealed record Reference(string Field, string Target, bool Exists);
}
