namespace Emberlane.Content.Kit;

/// <summary>Shows one object exactly while a view shows another. It sits on a third, which stays shown.</summary>
internal sealed class ShownAlong(SceneObject leader, SceneObject follower) : Component
{
    protected override void OnLateUpdate() => follower.SetActive(leader.ActiveSelf);
}
