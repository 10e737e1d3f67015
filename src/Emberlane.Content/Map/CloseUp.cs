namespace Emberlane.Content.Map;

/// <summary>Draws the mesh on its object only while the camera is low enough for such small things to be seen.</summary>
internal sealed class CloseUp(Camera camera) : Component
{
    private const float HighestEye = 64;

    protected override void OnLateUpdate() => Owner.Require<MeshRenderer>().Enabled = camera.Owner.Position.Y < HighestEye;
}
