/*
 * Describes a map with a row of reward tiles and a row of enemy tiles, and leads on to the loadout
 * in PvE mode. Initialize stores the map through the base class, marks it as seen, writes the
 * names and builds both rows. The tiles share _rewardCounter, which gives each its turn to pop in:
 * rewards start the count and enemies carry it on. Each row keeps its tiles in a list, so that the
 * row can be cleared before it is built again.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Map.Tiles;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Map.Info;

/// <summary>Shows a story or grind map with its rewards and enemies.</summary>
public sealed class MapInfoView : MapStartDialog
{
    /// <summary>
    /// Passed to the item pool tile when the reward has no positive amount or MostCards cannot work
    /// one out.
    /// </summary>
    private const int UnknownAmount = -1;

    public Label? Title;
    public Label? Subtitle;
    public Image? Illustration;
    public Stack RewardList = null!;
    public Stack EnemiesList = null!;

    private readonly List<SceneObject> rewardObjects = [];
    private readonly List<SceneObject> enemiesObjects = [];

    // The tiles pop in by this count.
    private int _rewardCounter;

    public override void Initialize(MapProgress map)
    {
        // Has to come first, because MostCards reads Map while the rewards are being created.
        base.Initialize(map);
        var definition = map.MapDefinition;
        Helper_PlayerData.MarkMapAsNotNew(map.MapId);
        Illustration?.Picture = SpriteManager.Instance.GetSprite(SpriteType.MapIllustration, definition.Illustration.ToLowerInvariant());
        ShowNames(definition);
        // Comes before the enemies, whose tiles continue the count from where the rewards stop.
        CreateRewards(definition);
        CreateEnemies(definition.MapUnits);
        TutorialController.Instance.RaiseTutorialSubStepProgressEvent();
    }

    public void StartBattle() => ContinueToLoadout(GameMode.Pve);

    public void CreateRewards(MapDefinition? map)
    {
        // Clears before the early return, so a map without rewards does not keep the tiles of the
        // one shown before.
        Clear(rewardObjects);
        if (map is not { MapRewards.Count: > 0 })
        {
            Log.Info("CreateRewards - List empty or null");
            return;
        }

        _rewardCounter = 1;
        // Story maps get a gold tile that is worked out from the map and not listed in MapRewards.
        // It takes number 1, so the first listed reward gets 2.
        if (map.MapType.IsStory())
        {
            SpawnGoldReward(map);
        }

        map.MapRewards.ForEach(SpawnReward);
    }

    public void SpawnGoldReward(MapDefinition map)
    {
        var (gold, range) = (Helper_Rewards.GetMapGoldReward(map), Helper_Rewards.GetMapGoldRange(map));
        // The range is a share of the gold on either side: 100 gold with a range of 0.2 reads
        // "80-120". MathF.Round takes an exact half to the even neighbour, so 12.5 becomes 12.
        var text = $"{(int)MathF.Round((1 - range) * gold)}-{(int)MathF.Round((1 + range) * gold)}";
        NewReward<MapInfoGoldView>(MapNames.GoldTile).Initialize(_rewardCounter++, text);
    }

    public void SpawnReward(MapRewardItem item)
    {
        // An amount of zero or less leaves the tile's text blank.
        var amount = item.Amount > 0 ? $"{item.Amount}" : "";
        switch (item.MapRewardType)
        {
            // These two guarded cases must stay above the other Card and Hero cases, since the
            // first match wins. They leave out rewards that the title data does not know.
            case MapRewardType.Card when !Helper_TitleData.HasCard(item.Id):
            case MapRewardType.Hero when !Helper_TitleData.HasHero(item.Id):
                break;
            case MapRewardType.ItemPool:
                NewReward<MapInfoItemPoolView>(MapNames.ItemPoolTile)
                    .Initialize(_rewardCounter, item.Amount > 0 ? MostCards() : UnknownAmount);
                break;
            case MapRewardType.Card:
                NewReward<MapInfoCardView>(MapNames.CardTile).Initialize(_rewardCounter, item.Id, item.Amount);
                break;
            case MapRewardType.Gold:
                NewReward<MapInfoGoldView>(MapNames.GoldTile).Initialize(_rewardCounter, amount);
                break;
            case MapRewardType.Gems:
                NewReward<MapInfoGemsView>(MapNames.GemsTile).Initialize(_rewardCounter, amount);
                break;
            // A hero the player already owns matches no case and gets no tile.
            case MapRewardType.Hero when !Helper_PlayerData.PlayerOwns(item.Id):
                NewReward<MapInfoHeroView>(MapNames.HeroTile).Initialize(item.Id, _rewardCounter);
                break;
        }

        // Advances even when no tile was made. If the second of three rewards is skipped on a map
        // without the gold tile, the others still get 1 and 3.
        _rewardCounter++;
    }

    public void CreateEnemies(List<MapUnit>? units)
    {
        Clear(enemiesObjects);
        if (units is not { Count: > 0 })
        {
            Log.Info("CreateEnemies - List empty or null");
            return;
        }

        units.ForEach(SpawnEnemy);
    }

    public void SpawnEnemy(MapUnit unit)
    {
        if (Helper_TitleData.GetUnitDefinitionById(unit.Id) is { } definition)
        {
            // After rewards numbered up to 4, the first enemy gets 5. A unit without a definition
            // neither gets a tile nor uses up a number.
            NewTile<MapInfoEnemyView>(MapNames.EnemyTile, EnemiesList, enemiesObjects).Initialize(_rewardCounter++, definition, unit.Level);
        }
    }

    private static void Clear(List<SceneObject> tiles)
    {
        tiles.ForEach(tile => tile.Destroy());
        tiles.Clear();
    }

    private static T NewTile<T>(string template, Stack row, List<SceneObject> tiles)
        where T : Component
    {
        // Listed as soon as it exists, so that the next Clear can find and destroy it.
        tiles.Add(Templates.Instantiate(template, row));
        return tiles[^1].Require<T>();
    }

    private T NewReward<T>(string template)
        where T : Component => NewTile<T>(template, RewardList, rewardObjects);

    private void ShowNames(MapDefinition map)
    {
        // Outside the story only grind maps have a title. The empty texts overwrite whatever the
        // labels held before.
        if (!map.MapType.IsStory())
        {
            Title?.Text = map.MapType == MapType.Grind ? Helper_General.GetLocalization(MapNames.GrindTerm) : "";
            Subtitle?.Text = "";
            return;
        }

        if (Title is not null)
        {
            Helper_General.Localize(Title, MapNames.TermOfBase(map.BaseId));
        }

        if (Subtitle is not null)
        {
            Helper_General.LocaParameter(Subtitle, "LEVEL", Helper_PlayerData.GetMapNumber(map.Id) + 1);
        }
    }

    /// <summary>
    /// The first weight's share of all weights scales the amount. With CardAmountAdd 0.5, level 9
    /// and weights 60, 30 and 10 this is 0.5 * 9 * 60 / 100 + 1 = 3.7, rounded up to 4. The list
    /// pattern demands at least one weight.
    /// </summary>
    private int MostCards() => Helper_Rewards.GetMapRewardsData() is { RarityWeights: [var common, ..] weights } factors && Map is not null
        ? (int)MathF.Ceiling(factors.CardAmountAdd * Map.MapDefinition.MapLevel * common / weights.Sum() + 1)
        : UnknownAmount;
}
