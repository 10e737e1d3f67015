namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Turns its object to face another, once.</summary>
public sealed class TestLookAtTarget : Component
{
    public SceneObject Target = null!;

    protected override void OnStart() => Owner.LookAt(Target.Position);
}
