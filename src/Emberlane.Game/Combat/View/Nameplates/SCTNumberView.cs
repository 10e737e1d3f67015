using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>A floating number, which flies along the path that its counter picks.</summary>
public abstract class SCTNumberView : Component, ISct
{
    public SceneObject SctObject = null!;

    public void Initialize(string text, int counter, float delay)
    {
        SctObject.GetInChildren<Label>()!.Text = text;
        Owner.Require<MoxelSctStandard>().StartSequence(counter);
    }
}
