namespace Emberlane.Game.Menus.Shop.Gacha;

/// <summary>A face-down card, which reports a tap once it has been initialised.</summary>
public sealed class BlankGachaCardView : Component
{
    private Action<int>? _callback;
    private int _cardId;

    public void Initialize(Action<int>? callback, int cardId) => (_callback, _cardId) = (callback, cardId);

    public void Click() => _callback?.Invoke(_cardId);
}
