namespace Emberlane.Game.Backend.Tutorial;

/// <summary>How far a new player has been led.</summary>
public enum TutorialStep
{
    None,
    FirstCombat,
    FirstMap,
    SecondCombat,
    SecondMap,
}
