using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Map;

/// <summary>The head of the boss who waits behind a pin, or of the hero who can be won there.</summary>
public sealed class MapPinIconHead : Component
{
    public Image Image = null!;

    public void Initialize(MapProgress progress)
    {
        var key = progress.MapDefinition.MapType switch
        {
            MapType.StoryBoss => GetBossHead(progress),
            MapType.StoryHero => GetHeroHead(progress),
            _ => "",
        };
        Image.Picture = SpriteManager.Instance.GetSprite(SpriteType.Heads, key.ToLowerInvariant());
    }

    public string GetBossHead(MapProgress progress) => LastHead(progress, Group.Boss, map => map.MapUnits?.Select(unit => unit.Id));

    public string GetHeroHead(MapProgress progress) => LastHead(progress, Group.Hero, map => map.MapRewards?.Select(reward => reward.Id));

    /// <summary>Empty when no map of the base names a unit of that group.</summary>
    private static string LastHead(MapProgress progress, Group group, Func<MapDefinition, IEnumerable<int>?> idsOf) =>
        Helper_TitleData.MapPool
            .Where(map => map.BaseId == progress.MapDefinition.BaseId)
            .SelectMany(map => idsOf(map) ?? [])
            .Select(id => Helper_TitleData.UnitPool.Find(unit => unit.Id == id && unit.Group == group))
            .LastOrDefault(unit => unit is not null)?.HeadIcon ?? "";
}
