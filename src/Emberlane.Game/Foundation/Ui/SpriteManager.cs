/*
 * Collects the arrays of named pictures into one dictionary when the component starts, and answers
 * lookups from it by category and name. OnStart passes the arrays to Fill, which adds the usable
 * entries, and GetSprite only reads what Fill stored. A lookup made before OnStart has run
 * therefore gets the fallback picture, and a change made to an array afterwards is not picked up.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>The catalogue of named pictures that screens look up by the ids and names in the title data.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    public Picture SpriteNotFound = Picture.White;
    public NamedSprite[] CardIconArray = [];
    public NamedSprite[] CardPackArray = [];
    public NamedSprite[] CardBorderAttackArray = [];
    public NamedSprite[] CardBorderSupportArray = [];
    public NamedSprite[] ShopArray = [];
    public NamedSprite[] EnemyHeadsArray = [];
    public NamedSprite[] HeroHeadsArray = [];
    public NamedSprite[] HeroPortraits = [];
    public NamedSprite[] HeroCinematics = [];
    public NamedSprite[] Map = [];
    public NamedSprite[] MapIllustrations = [];
    public NamedSprite[] StatusEffects = [];
    public NamedSprite[] ElementsArray = [];

    private readonly Dictionary<(SpriteType Category, string? Name), Picture> _sprites = [];

    /// <summary>
    /// The number is looked up as its decimal text, so key 12 finds the entry named "12".
    /// </summary>
    public Picture GetSprite(SpriteType spriteType, int key) => GetSprite(spriteType, key.ToString());

    public Picture GetSprite(SpriteType spriteType, string? key)
    {
        if (_sprites.TryGetValue((spriteType, key), out var sprite))
        {
            return sprite;
        }

        Log.Error($"Can't find sprite {key} in {spriteType}");
        return SpriteNotFound;
    }

    protected override void OnStart()
    {
        Fill(SpriteType.CardIcon, CardIconArray);
        Fill(SpriteType.CardPack, CardPackArray);
        Fill(SpriteType.CardBorderAttack, CardBorderAttackArray);
        Fill(SpriteType.CardBorderSupport, CardBorderSupportArray);
        Fill(SpriteType.Shop, ShopArray);
        // Both arrays share one category, so a name found in both gives the enemy's picture, which
        // is added first.
        Fill(SpriteType.Heads, [.. EnemyHeadsArray, .. HeroHeadsArray]);
        Fill(SpriteType.HeroPortraits, HeroPortraits);
        Fill(SpriteType.HeroCinematics, HeroCinematics);
        Fill(SpriteType.Map, Map);
        Fill(SpriteType.MapIllustration, MapIllustrations);
        Fill(SpriteType.StatusEffects, StatusEffects);
        Fill(SpriteType.Elements, ElementsArray);
    }

    private void Fill(SpriteType category, NamedSprite[] entries)
    {
        foreach (var entry in entries)
        {
            // An entry with a null or empty name, or with no picture, fails the pattern before
            // TryAdd runs, so it is skipped without a warning.
            if (entry is { Name.Length: > 0, Sprite: { } sprite } && !_sprites.TryAdd((category, entry.Name), sprite))
            {
                Log.Warning($"{category} has two sprites named {entry.Name}; the first is used.");
            }
        }
    }
}
