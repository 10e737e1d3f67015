using Emberlane.Engine.Physics;
using Emberlane.Engine.PostProcessing;

namespace Emberlane.Engine.World;

/// <summary>A perspective view along its object's forward direction. One camera, <see cref="Main"/>, draws each frame.</summary>
public sealed class Camera : Tracked<Camera>
{
    /// <summary>
    /// The enabled camera of the greatest depth, the latest among equals. One whose subject is hidden yields to all others.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in All)
            {
                if (best is null || (camera.HasView == best.HasView ? camera.Depth >= best.Depth : camera.HasView))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    public int Depth { get; set; }

    /// <summary>When set, the camera sees only what lies under this object (lights and air too), and nothing while it is hidden.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Slides the picture without turning the camera; 1 is half the screen.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Where the picture goes; the screen when null.</summary>
    public RenderTexture? Target { get; set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Size.X / Screen.Size.Y, Near, Far)
        * Matrix4x4.CreateTranslation(new Vector3(LensShift, 0));

    internal bool HasView => Subject is null || Subject.ActiveInHierarchy;

    /// <summary>Screen pixels in x and y; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var place = clip.W == 0 ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new Vector3((place + Vector2.One) / 2 * Screen.Size, clip.W);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Owner.Position + Through(point.AsVector2()) * point.Z;

    public Ray ScreenRay(Vector2 point) => new(Owner.Position, Vector3.Normalize(Through(point)));

    internal bool Sees(SceneObject target) => Subject is null || target.IsWithin(Subject);

    /// <summary>The way from the camera through a screen point to the plane one unit ahead.</summary>
    private Vector3 Through(Vector2 point)
    {
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var place = (point / Screen.Size * 2 - Vector2.One - LensShift) * slope;
        return Owner.Forward + Owner.Right * (place.X * Screen.Size.X / Screen.Size.Y) + Owner.Up * place.Y;
    }
}
