/*
 * Fills the images, labels and overlays of one card from its skill definition and from the state
 * that its owner passes in. Initialize must come first: it sets Skill, which the rarity border
 * depends on, stores the normal cost colour for SetHasEnoughMana, and turns the overlays off. The
 * owner then switches on what it needs through the setters, calling ShowProgress before
 * SetProgress, because SetProgress draws nothing while its container is hidden. SetProgress in
 * turn drives the shine and the upgrade notification, so it overrides earlier calls to those two
 * setters.
 */
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Cards;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>Draws one card, in the hand or in a menu. It takes no input and hears no events: its owner calls the setters.</summary>
public sealed class CardView : Component
{
    public const string TemplatePath = "Cards/CardView";

    /// <summary>For the cost and level of support cards.</summary>
    public Color CardTextColorLight = Color.White;

    /// <summary>For the cost and level of attack cards.</summary>
    public Color CardTextColorDark = Color.White;

    public Image CardBackside = null!;
    public Image CardBackground = null!;
    public Image? CardBorder;
    public Image CardIcon = null!;
    public Color OutOfMana = Color.Red;
    public Label CardCost = null!;
    public Label CardLevel = null!;
    public Label CardName = null!;
    public Grid CardPackGrid = null!;
    public Image CardArrow = null!;
    public Image CardInactive = null!;
    public SceneObject CardProgressContainer = null!;
    public SceneObject CardProgressNotEnoughCards = null!;
    public Slider CardProgressNotEnoughCardsSlider = null!;
    public Label CardProgressNotEnoughCardsText = null!;
    public SceneObject CardProgressMaxedOut = null!;
    public SceneObject CardProgressUpgradable = null!;
    public Label CardProgressUpgradableText = null!;
    public Image CardHighlight = null!;
    public Shine?[] CardShines = [];
    public SceneObject UpgradeNotification = null!;
    public SceneObject EquippedNotification = null!;
    public Image EquippedImage = null!;
    public SceneObject IsNewNotification = null!;
    public MoxelCardUpgrade MoxelCardUpgrade = null!;

    /// <summary>The hand slot, from 1, in combat; in menus whatever the owner makes of it.</summary>
    public int Number = -1;

    /// <summary>The rarity pips.</summary>
    public List<Image> CardPackList = [];

    /// <summary>
    /// The cost colour to return to once there is enough mana; Initialize takes it from the label
    /// after choosing the light or dark colour.
    /// </summary>
    private Color _cardCostOriginalColor = Color.Black;

    public enum CardMode
    {
        Combat,
        Menu,
    }

    /// <summary>The card shown; there is none before <see cref="Initialize"/>.</summary>
    public SkillDefinition Skill { get; private set; } = null!;

    /// <summary>From 0; -1 shows no level.</summary>
    public int Level { get; private set; }

    private static SpriteManager Sprites => SpriteManager.Instance;

    /// <summary>Shows a card with every overlay off. May be called again to show another.</summary>
    public void Initialize(CardMode cardMode, int skillId, int level, int number)
    {
        RemoveUnusedController(cardMode);
        // An unknown id throws before Skill, Level or a label changes, but the other mode's
        // controller has been told to destroy itself by then.
        Skill = Helper_Combat.GetSkillDefinitionById(skillId)
            ?? throw new ArgumentException($"There is no card {skillId}.", nameof(skillId));
        Level = level;
        Number = number;
        CardIcon.Picture = Sprites.GetSprite(SpriteType.CardIcon, Skill.Id);
        // SetPack goes before SetRarity because it fills CardPackList, which SetRarity walks to
        // show or hide the pips.
        SetPack(Skill.Pack);
        SetRarity(Skill.Rarity);
        ResetOverlays();
        CardName.Text = "";
        CardCost.Text = Skill.ManaCost.ToString();
        // Levels count from 0 but are shown from 1, so level 0 reads "1". Combat cards and level
        // -1 leave the label empty.
        CardLevel.Text = cardMode == CardMode.Menu && level >= 0 ? $"{level + 1}" : "";
        if (Skill.Target is Target.Attack or Target.Support)
        {
            CardCost.Color = CardLevel.Color = Skill.Target == Target.Support ? CardTextColorLight : CardTextColorDark;
        }

        _cardCostOriginalColor = CardCost.Color;
    }

    public void SetHasEnoughMana(bool hasMana) => CardCost.Color = hasMana ? _cardCostOriginalColor : OutOfMana;

    public void IsUsable(bool isUsable) => CardInactive.Enabled = !isUsable;

    public void SetArrow(bool arrow) => CardArrow.Enabled = arrow;

    public void ShowBackside(bool show) => CardBackside.Owner.SetActive(show);

    public void ShowProgress(bool show) => CardProgressContainer.SetActive(show);

    /// <summary>Shows the copies owned against those needed, provided that the progress is on screen.</summary>
    public void SetProgress(bool maxed, int amount, int amountNextLevel)
    {
        // The three variants exclude one another, so all go off before one is chosen. This happens
        // even when the method returns early below.
        CardProgressNotEnoughCards.SetActive(false);
        CardProgressMaxedOut.SetActive(false);
        CardProgressUpgradable.SetActive(false);
        // Tests the whole hierarchy, so a hidden parent also stops the update. The shine and the
        // upgrade notification then keep their last state.
        if (!CardProgressContainer.ActiveInHierarchy)
        {
            return;
        }

        // With 10 copies needed, owning 10 or more counts as upgradable, while 3 puts the slider
        // at 0.3 with the text "3 / 10". A maxed card is never upgradable, whatever the amounts.
        // For amounts from 0 up, a need of 0 takes the upgradable branch, so the division below
        // does not meet a zero divisor.
        var upgradable = !maxed && amount >= amountNextLevel;
        var copies = $"{amount} / {amountNextLevel}";
        SetShine(upgradable);
        SetUpgradeNotification(upgradable);
        if (maxed)
        {
            CardProgressMaxedOut.SetActive(true);
        }
        else if (upgradable)
        {
            CardProgressUpgradableText.Text = copies;
            CardProgressUpgradable.SetActive(true);
        }
        else
        {
            CardProgressNotEnoughCardsSlider.Value = (float)amount / amountNextLevel;
            CardProgressNotEnoughCardsText.Text = copies;
            CardProgressNotEnoughCards.SetActive(true);
        }
    }

    public void SetShine(bool active)
    {
        // The array may hold empty entries, which are skipped.
        foreach (var shine in CardShines)
        {
            shine?.Enabled = active;
        }
    }

    public void SetHighlight(bool active) => CardHighlight.Owner.SetActive(active);

    public void SetUpgradeNotification(bool show) => UpgradeNotification.SetActive(show);

    public void SetEquippedNotification(bool show, int heroId)
    {
        // Showing needs a hero id above 0; otherwise the badge is hidden and the error logged.
        // Hiding ignores the id, which is why ResetOverlays can pass 0.
        if (show && heroId <= 0)
        {
            EquippedNotification.SetActive(false);
            Log.Error("SetEquippedNotification: Trying to show without valid owner...");
            return;
        }

        EquippedNotification.SetActive(show);
        if (show)
        {
            EquippedImage.Picture = Sprites.GetSprite(SpriteType.Heads, Helper_TitleData.GetUnitDefinitionById(heroId)?.HeadIcon);
        }
    }

    public void SetIsNewNotification(bool show) => IsNewNotification.SetActive(show);

    public void StartUpgradeAnimation() => MoxelCardUpgrade.StartSequence();

    public void StopUpgradeAnimation() => MoxelCardUpgrade.StopSequence();

    /// <summary>
    /// Destroys the controller of the mode that is not in use, if the object has one. Nothing here
    /// adds it back, so the object cannot simply be switched to the other mode later.
    /// </summary>
    private void RemoveUnusedController(CardMode cardMode)
    {
        Component? unused = cardMode switch
        {
            CardMode.Combat => Owner.Get<MenuCardView>(),
            CardMode.Menu => Owner.Get<CombatCardView>(),
            _ => null,
        };
        unused?.Destroy();
    }

    private void SetPack(int pack)
    {
        // The pips are collected from the grid's children on the first call only, and children
        // without an Image are left out. Later calls reuse the list and change just the pictures.
        if (CardPackList.Count == 0)
        {
            CardPackList.AddRange(CardPackGrid.Owner.Children.Select(child => child.Get<Image>()).OfType<Image>());
        }

        var sprite = Sprites.GetSprite(SpriteType.CardPack, pack);
        CardPackList.ForEach(pip => pip.Picture = sprite);
    }

    private void SetRarity(int rarity)
    {
        foreach (var (index, pip) in CardPackList.Index())
        {
            // Rarity counts from 0, so 0 shows one pip and 2 shows three. A negative rarity shows
            // none, while the border below falls back to entry 0.
            pip.Owner.SetActive(index <= rarity);
        }

        // Anything that is not an attack card gets the support border, including targets for which
        // Initialize leaves the text colours alone.
        var borders = Skill.Target == Target.Attack ? SpriteType.CardBorderAttack : SpriteType.CardBorderSupport;
        CardBorder?.Picture = Sprites.GetSprite(borders, Math.Max(0, rarity));
    }

    private void ResetOverlays()
    {
        SetShine(false);
        IsUsable(true);
        ShowProgress(false);
        SetHighlight(false);
        ShowBackside(false);
        SetUpgradeNotification(false);
        SetEquippedNotification(false, 0);
        SetIsNewNotification(false);
    }
}
