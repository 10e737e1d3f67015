/*
 * Builds the screen that follows a combat and takes the player onward from it. Initialize books
 * the map's cost, creates the hero rows and then applies the rewards, which look up those rows to
 * show experience. Continue opens the reveal when something was won and closes afterwards; Close
 * leaves through the matchmaker. Repeat and Next share StartMap, which checks league and energy
 * before it starts a match. Rows and won ids are only ever added, so Initialize should run once
 * per instance.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Combat.View.Ending;

/// <summary>The screen after a combat: the outcome, each hero's experience and the rewards that the server reported.</summary>
public sealed class CombatEndView : Component
{
    private const float FirstTileDelay = 1;
    /// <summary>
    /// Any negative amount makes CombatEndHeroView.SetXp mark the hero as dead instead of adding
    /// experience.
    /// </summary>
    private const int DeadMark = -1;

    /// <summary>Each copy becomes a card of the reveal, and the amount is the server's word.</summary>
    private const int MostCopiesShown = 50;

    public SceneObject VictoryContainer = null!;
    public SceneObject DefeatContainer = null!;
    public Stack HeroesList = null!;
    public Stack RewardsList = null!;
    public Template HeroPrefab = null!;
    public Template CardRewardPrefab = null!;
    public Template GoldRewardPrefab = null!;
    public Template GemsRewardPrefab = null!;
    public Template HeroRewardPrefab = null!;
    public Template EmptyRewardPrefab = null!;
    public SceneObject ContinueBox = null!;
    public SceneObject NextBox = null!;
    public SceneObject NextButton = null!;

    private readonly List<CombatEndHeroView> _heroRows = [];
    /// <summary>
    /// Card and hero ids together, with one entry for each copy, in the order in which the reveal
    /// receives them.
    /// </summary>
    private readonly List<int> _wonIds = [];
    private MapDefinition _map = null!;
    private MapDefinition? _nextMap;
    private SceneObject? _cardTile;

    public void Initialize(bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map)
    {
        Owner.SetActive(true);
        _map = map;
        // Booked before the player can choose Repeat or Next, so that StartMap checks against the
        // energy that is left.
        MirrorCost(map);

        var ownUnits = units.FindAll(unit => unit.Team == myTeam);
        CreateHeroRows(ownUnits);
        CreateRewards(rewards);
        // Needs the rows to exist, as SetXp finds them by hero id. The mark only tints the
        // portrait, so experience already shown for a fallen hero stays visible.
        foreach (var fallen in ownUnits.Where(unit => !unit.Alive))
        {
            SetXp(fallen.UnitDefinition.Id, DeadMark);
        }

        VictoryContainer.SetActive(isWinner);
        DefeatContainer.SetActive(!isWinner);
        ContinueBox.SetActive(true);
        NextBox.SetActive(false);
    }

    public void Continue()
    {
        // Won heroes count here as well, so a hero without any card still opens the reveal.
        if (_wonIds.Count == 0)
        {
            Log.Info("No card rewards... Skipping gacha");
            Close();
        }
        else
        {
            CombatView.Instance.RequestGacha(_wonIds, Close);
        }
    }

    public void Close() => Matchmaker.Instance.AbortGame();

    public void Repeat() => StartMap(_map);

    public void Next()
    {
        if (_nextMap is not null)
        {
            StartMap(_nextMap);
        }
    }

    /// <summary>Offers the easiest story map that has not been won yet.</summary>
    public void ShowNextBox()
    {
        ContinueBox.SetActive(false);
        NextBox.SetActive(true);
        // The level decides first and the base id breaks ties: level 2 with id 9 comes before
        // level 3 with id 1. When no map is left, MinBy returns null and the button is hidden.
        _nextMap = Helper_PlayerData.PlayerMaps
            .Where(progress => progress.TimesCompleted <= 0 && progress.MapDefinition.CountsForProgress)
            .Select(progress => progress.MapDefinition)
            .MinBy(map => (map.MapLevel, map.BaseId));
        NextButton.SetActive(_nextMap is not null);
    }

    // The player's state is not loaded between repeats, so what the server charged is booked here until the next load replaces it.
    private static void MirrorCost(MapDefinition map)
    {
        var cost = map.EntryCost;
        Helper_PlayerData.SubtractEnergy(cost.Energy);
        Helper_PlayerData.GetPvpProgress().CurrentMatches += cost.LeagueMatches;
    }

    private void StartMap(MapDefinition map)
    {
        var isPvp = map.MapType == MapType.Pvp;
        if (isPvp && Helper_TitleData.Tables.IsLeagueOver(Helper_PlayerData.GetPvpProgress()))
        {
            DialogCanvasController.Instance.RequestInfo("combat/league_over", "combat/league_over_info");
            return;
        }

        // Only checks the cost and takes nothing; the booking happens in Initialize once the
        // combat is over.
        if (!map.IsAffordable(Helper_PlayerData.GetPlayerEnergy()))
        {
            Log.Info("Not enough energy!");
            DialogCanvasController.Instance.RequestInfo("¡Energy", "¡Not enough energy!");
            return;
        }

        // Every map type other than Pvp is played as Pve.
        Matchmaker.Instance.PrepareMatchmake(isPvp ? GameMode.Pvp : GameMode.Pve, map.Id);
        // Matchmake has already shown the error when it returns false, so all that remains is to
        // leave for the menu.
        if (!Matchmaker.Instance.Matchmake())
        {
            Close();
        }
    }

    private void CreateHeroRows(List<UnitInstance> ownUnits)
    {
        // The rows follow the order of the player's heroes, not that of the units. A hero fielded
        // twice gets two rows, and an own unit that is not among the player's heroes gets none.
        foreach (var hero in Helper_PlayerData.PlayerHeroes)
        {
            foreach (var _ in ownUnits.Where(unit => unit.UnitDefinition.Id == hero.Id))
            {
                var row = HeroPrefab.Instantiate(HeroesList).Require<CombatEndHeroView>();
                row.Initialize(hero);
                _heroRows.Add(row);
            }
        }
    }

    /// <summary>
    /// Reaches all rows of that hero, and does nothing when the hero did not fight.
    /// </summary>
    private void SetXp(int heroId, int amount) => _heroRows.FindAll(row => row.Hero.Id == heroId).ForEach(row => row.SetXp(amount));

    private void CreateRewards(List<MapRewardItem>? rewards)
    {
        if (rewards is not { Count: > 0 })
        {
            Log.Info("<color=orange>CreateRewards - List empty or null</color>");
            return;
        }

        rewards.ForEach(CreateReward);
        var tiles = RewardsList.Owner.Children;
        if (_cardTile is not null)
        {
            // Only an odd number of tiles has a middle. With gold and the card there are two, so a
            // filler makes three and the card moves to index 1.
            if (int.IsEvenInteger(tiles.Count))
            {
                EmptyRewardPrefab.Instantiate(RewardsList);
            }

            _cardTile.SiblingIndex = tiles.Count / 2;
        }

        for (var i = 0; i < tiles.Count; i++)
        {
            // A tile without this component starts no sequence, but still uses up its index.
            tiles[i].Get<MoxelMapReward>()?.StartSequence(i, FirstTileDelay);
        }
    }

    private void CreateReward(MapRewardItem item)
    {
        switch (item.MapRewardType)
        {
            // These guarded cases have to stay above the plain ones, so that an id missing from
            // the tables gets neither a tile nor a place in the reveal.
            case MapRewardType.Card when !Helper_TitleData.HasCard(item.Id):
            case MapRewardType.Hero when !Helper_TitleData.HasHero(item.Id):
                break;
            case MapRewardType.Card:
                // An amount of 3 adds the id three times and 200 adds it 50 times. A negative
                // amount becomes 0, because Enumerable.Repeat throws on a negative count.
                _wonIds.AddRange(Enumerable.Repeat(item.Id, Math.Clamp(item.Amount, 0, MostCopiesShown)));
                // Created by the first card reward and shared by all later ones.
                _cardTile ??= CardRewardPrefab.Instantiate(RewardsList);
                break;
            case MapRewardType.Gold:
                GoldRewardPrefab.Instantiate(RewardsList).Require<CombatEndRewardGoldView>().Initialize(item.Amount);
                break;
            case MapRewardType.Gems:
                GemsRewardPrefab.Instantiate(RewardsList).Require<CombatEndRewardGemsView>().Initialize(item.Amount);
                break;
            case MapRewardType.Xp:
                // The row adds the amount to the hero's experience itself, so it is shown before
                // the gain is booked; the other way round could count it twice.
                SetXp(item.Id, item.Amount);
                Helper_PlayerData.AddHeroXp(item.Id, item.Amount);
                break;
            // Gets no tile, and has its own case so that it is not logged as an unknown item.
            case MapRewardType.PlayerXp:
                break;
            case MapRewardType.Hero:
                HeroRewardPrefab.Instantiate(RewardsList).Require<CombatEndRewardHeroView>().Initialize(item.Id);
                _wonIds.Add(item.Id);
                break;
            default:
                Log.Info($"No item to spawn ({item.MapRewardType})");
                break;
        }
    }
}
