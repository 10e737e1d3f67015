namespace Emberlane.Content.Map;

/// <summary>Holds a world canvas between the camera and a place, so that no tree hides it and it keeps its size on the screen.</summary>
internal sealed class Signpost(Camera camera, SceneObject place, float pixelsBelow) : Component
{
    protected override void OnLateUpdate()
    {
        var point = camera.WorldToScreen(place.Position);
        var distance = camera.Near + 1;
        Owner.Position = camera.ScreenToWorld(new Vector3(point.X, point.Y - pixelsBelow, distance));
        Owner.Rotation = camera.Owner.Rotation;
        Owner.LocalScale = new Vector3(2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / Screen.Height);
    }
}
