namespace Emberlane.Game.Combat.View.Ending;

/// <summary>Stands for all the cards that a combat won. Which they are is left to the reveal.</summary>
public sealed class CombatEndRewardCardView : Component
{
    public SceneObject CardPosition = null!;
    public Label Amount = null!;
}
