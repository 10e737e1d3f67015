namespace Emberlane.Game.Menus.Tutorial;

/// <summary>Lets its object stay shown only during a step.</summary>
public sealed class ShowObjectForTutorial : TutorialGate
{
    /// <summary>Whether the object is shown outside the step too.</summary>
    public bool _originalState;

    protected override void OnEnable() => Owner.SetActive(IsDuringStep || _originalState);
}
