using Emberlane.Engine.Audio;
using Emberlane.Engine.Inputs;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Cards;

/// <summary>A card in a menu: it shows its copy progress, reports a tap, and hands a drag to the list that holds it.</summary>
public sealed class MenuCardView : Component, IPressHandler, IDragHandler
{
    public CardView CardView = null!;

    /// <summary>Hears the card's id on a tap.</summary>
    public Action<int>? OnPressed;

    public AudioClip? TapClip;

    private bool _pressed;
    private ScrollArea? _scrollRectParent;

    public delegate void ClickHandler();

    /// <summary>Never raised: a tap goes to <see cref="OnPressed"/>.</summary>
    public static event ClickHandler? OnClick
    {
        add { }
        remove { }
    }

    /// <summary>A new card under the parent, which shows nothing before <see cref="Show"/>.</summary>
    public static MenuCardView Create(SceneObject parent) => Templates.Instantiate(CardView.TemplatePath, parent).Require<MenuCardView>();

    /// <summary>Shows an owned card at its level, with every overlay off.</summary>
    public void Show(CardProgress card) => CardView.Initialize(CardView.CardMode.Menu, card.Id, card.Level, number: -1);

    public void UpdateCard()
    {
        if (CardView.Skill is not { Id: var id })
        {
            return;
        }

        if (Helper_PlayerData.GetCardProgressById(id) is { } card)
        {
            CardView.SetProgress(Helper_PlayerData.IsCardMaxLevel(id), card.GetAmount(), Helper_PlayerData.GetCardCostCards(id));
        }
        else
        {
            CardView.ShowProgress(false);
        }
    }

    public void OnPointerDown(PointerEvent eventData) => _pressed = true;

    public void OnPointerUp(PointerEvent eventData)
    {
        var isTap = _pressed;
        _pressed = false;
        if (isTap && OnPressed is not null)
        {
            SoundCue.PlayClick(TapClip);
            OnPressed(CardView.Skill.Id);
        }
    }

    public void OnDragBegin(PointerEvent eventData)
    {
        _pressed = false;
        _scrollRectParent = Owner.GetInParent<ScrollArea>();
        _scrollRectParent?.OnDragBegin(eventData);
    }

    public void OnDrag(PointerEvent eventData) => _scrollRectParent?.OnDrag(eventData);

    public void OnDragEnd(PointerEvent eventData) => _scrollRectParent?.OnDragEnd(eventData);

    protected override void OnEnable()
    {
        UpdateCard();
        Helper_MenuEvents.OnCardProgressUpdated += UpdateCard;
    }

    protected override void OnStart() => UpdateCard();

    protected override void OnDisable() => Helper_MenuEvents.OnCardProgressUpdated -= UpdateCard;
}
