using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>The icon of a status effect, with its rounds left and its stacks.</summary>
public sealed class NameplateBuffView : Component
{
    /// <summary>An effect whose last turn is this or later lasts the whole combat.</summary>
    private const int LastingTurn = 50;

    public Image Icon = null!;
    public Label Duration = null!;
    public Label Counter = null!;
    public Grid GridLayoutGroup = null!;

    private UnitInstance? _unit;
    private int _roundCounter;

    /// <summary>Without a unit, a tap on the icon does nothing.</summary>
    public void Set(UnitInstance? unit, StatusEffect effect, int roundCounter)
    {
        _unit = unit;
        _roundCounter = roundCounter;
        Icon.Picture = SpriteManager.Instance.GetSprite(SpriteType.StatusEffects, effect.Id.ToString());
        Duration.Owner.SetActive(effect.LastTurn < LastingTurn);
        Duration.Text = CombatText.Number(effect.LastTurn - roundCounter);
        SetCounter(effect.Count);
    }

    public void OpenInfo()
    {
        if (_unit is not null)
        {
            CombatView.Instance.RequestDetails(_unit, _roundCounter);
        }
    }

    internal static void ShowPips(Grid pips, int count)
    {
        for (var i = 0; i < pips.Owner.Children.Count; i++)
        {
            pips.Owner.Children[i].SetActive(i < count);
        }
    }

    private void SetCounter(int count)
    {
        var isStacked = count > 1;
        Counter.Text = isStacked ? $"x{count}" : "";
        ShowPips(GridLayoutGroup, isStacked ? count : 0);
    }
}
