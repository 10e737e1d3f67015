using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Backend.Player;

// The heroes and cards that the player owns: receiving, upgrading and renaming them.
public static partial class Helper_PlayerData
{
    private const int NoCost = -1;

    public static UnitProgress? GetUnitProgressById(int id) => PlayerHeroes.Find(hero => hero.Id == id);

    public static CardProgress? GetCardProgressById(int id) => PlayerCards.Find(card => card.Id == id);

    /// <summary>Whether the item was in the inventory at the last load.</summary>
    public static bool PlayerOwns(int itemId) => PlayerInventory.Exists(item => item.ItemId == itemId.ToString());

    /// <summary>Mirrors a card or a hero that the backend has granted.</summary>
    public static void AddItem(int itemId)
    {
        switch (Helper_TitleData.GetCatalogItemById(itemId.ToString())?.ItemClass)
        {
            case GlobalStrings.ITEMCLASS_CARD:
                AddCard(itemId);
                break;
            case GlobalStrings.ITEMCLASS_HERO:
                AddHero(itemId);
                break;
        }

        UpdateNewNotifications();
    }

    public static List<CardLevels>? GetCardUpgradeData(string id) => Helper_TitleData.Tables.GetCardUpgradeData(id);

    public static int GetCardUpgradeMaxLevel(string id) => Helper_TitleData.Tables.GetCardUpgradeMaxLevel(id);

    public static bool IsCardMaxLevel(int cardId) => UpgradeCost(cardId) is null;

    /// <summary>-1 at the highest level.</summary>
    public static int GetCardCostGold(int cardId) => UpgradeCost(cardId)?.Gold ?? NoCost;

    /// <summary>-1 at the highest level.</summary>
    public static int GetCardCostCards(int cardId) => UpgradeCost(cardId)?.Cards ?? NoCost;

    public static bool PlayerHasCardUpgradeGold(int cardId) => UpgradeCost(cardId) is { } cost && GetPlayerGold() >= cost.Gold;

    public static bool PlayerHasCardUpgradeCards(int cardId) =>
        UpgradeCost(cardId) is { } cost && GetCardProgressById(cardId)?.GetAmount() >= cost.Cards;

    public static bool CardHasEnoughGoldForUpgrade(int cardId) => PlayerHasCardUpgradeGold(cardId);

    public static bool CardHasEnoughCardsForUpgrade(int cardId) => PlayerHasCardUpgradeCards(cardId);

    public static bool CardIsUpgradable(int cardId) => PlayerHasCardUpgradeGold(cardId) && PlayerHasCardUpgradeCards(cardId);

    /// <summary>
    /// The bus reports a success whether or not the backend agreed; the card's level tells which. <paramref name="onAnswered"/>
    /// hears of this request's own answer, whatever it is, since other scripts end on the bus alike.
    /// </summary>
    public static void UpgradeCard(int cardId, Action? onAnswered = null)
    {
        Log.Info("UpgradeCard request...");
        CloudScript.Run(
            CloudScripts.UpgradeCard,
            new { CardId = cardId },
            result =>
            {
                Log.Info($"<color=green>Result: {result.FunctionResult}</color>");
                if (result.FunctionResult is true)
                {
                    UpgradeCardLocally(cardId);
                }
                else
                {
                    DialogCanvasController.Instance.RequestError("cards/upgrade_refused");
                }

                CloudScript.RaiseSuccess("Card upgrade result");
                Guard.Run(onAnswered);
            },
            error =>
            {
                var text = CloudScript.FailureText(CloudScripts.UpgradeCard, error);
                Log.Error(text);
                Helper_Bridge.PlayFabErrorCallback(error);
                DialogCanvasController.Instance.RequestError(text, reason: Reason.Of(error));
                Guard.Run(onAnswered);
            });
    }

    public static void UpgradeCardLocally(int cardId)
    {
        if (GetCardProgressById(cardId) is not { } card || UpgradeCost(cardId) is not { } cost)
        {
            return;
        }

        card.Amount -= cost.Cards;
        SubtractGold(cost.Gold);
        card.Level++;
        Helper_MenuEvents.RaiseCardProgressUpdatedEvent();
    }

    /// <summary>Mirrors the experience that the server has granted for a combat, as no load comes between repeated fights.</summary>
    public static void AddHeroXp(int heroId, int amount)
    {
        if (GetUnitProgressById(heroId) is { } hero)
        {
            hero.Xp += amount;
            UpdateHeroLevels();
        }
    }

    /// <summary><paramref name="onAnswered"/> hears of this request's own answer, whatever it is, as with an upgrade.</summary>
    public static void UpdateHeroName(int heroId, string name, Action? onAnswered = null)
    {
        Log.Info("UpdateHeroName request...");
        DialogCanvasController.Instance.RequestLoadingPrompt(PlayFabAPIMethods.ExecuteCloudScript);
        CloudScript.Run(
            CloudScripts.UpdateHeroName,
            new { HeroId = heroId, Name = name },
            result =>
            {
                foreach (var hero in PlayerHeroes.Where(hero => hero.Id == heroId))
                {
                    hero.Name = name;
                }

                Log.Info($"<color=green>Result: {result.FunctionResult}</color>");
                CloudScript.RaiseSuccess("UpdateHeroName result");
                Guard.Run(onAnswered);
            },
            error =>
            {
                CloudScript.ShowFailure(CloudScripts.UpdateHeroName, error, "UpdateHeroName error");
                Guard.Run(onAnswered);
            });
    }

    /// <summary>The name that the player gave, or else the hero's own in the current language.</summary>
    public static string GetHeroName(int id) =>
        PlayerHeroes.FindLast(hero => hero.Id == id) is { Name.Length: > 0 } renamed
            ? renamed.Name
            : Helper_General.GetLocalization($"hero_name/name_{id}");

    private static CardLevels? UpgradeCost(int cardId) =>
        GetCardProgressById(cardId) is { SkillDefinition: not null } card
            ? Helper_TitleData.Tables.GetUpgradeCost(card.SkillDefinition, card.Level)
            : null;

    private static void AddCard(int id)
    {
        if (GetCardProgressById(id) is { } owned)
        {
            owned.Amount++;
        }
        else if (Helper_TitleData.HasCard(id))
        {
            PlayerCards.Add(new CardProgress { Id = id, Amount = 1, SkillDefinition = Helper_TitleData.GetSkillDefinitionById(id)! });
        }

        Helper_MenuEvents.RaiseCardProgressUpdatedEvent();
    }

    private static void AddHero(int id)
    {
        if (GetUnitProgressById(id) is not null)
        {
            Log.Info("Wait, you shouldn't be able to get a hero this way...");
        }
        else if (Helper_TitleData.HasHero(id))
        {
            PlayerHeroes.Add(new UnitProgress { Id = id, UnitDefinition = Helper_TitleData.GetUnitDefinitionById(id)! });
        }

        Helper_MenuEvents.RaiseHeroProgressUpdatedEvent();
    }
}
