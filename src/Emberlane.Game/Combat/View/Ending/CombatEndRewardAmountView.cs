namespace Emberlane.Game.Combat.View.Ending;

/// <summary>A reward tile that shows a number.</summary>
public abstract class CombatEndRewardAmountView : Component
{
    public Label Amount = null!;

    public void Initialize(int amount) => Amount.Text = CombatText.Number(amount);
}
