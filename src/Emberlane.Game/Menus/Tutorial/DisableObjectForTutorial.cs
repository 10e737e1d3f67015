namespace Emberlane.Game.Menus.Tutorial;

/// <summary>Hides its object whenever it is shown during a step.</summary>
public sealed class DisableObjectForTutorial : TutorialGate
{
    protected override void OnEnable() => Owner.SetActive(!IsDuringStep);
}
