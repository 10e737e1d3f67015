namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>A floating notice. It stays in place; its template fades it.</summary>
public sealed class SCTInfoView : Component, ISct
{
    public SceneObject SctObject = null!;

    public void Initialize(string text, int counter, float delay) => SctObject.GetInChildren<Label>()!.Text = text;
}
