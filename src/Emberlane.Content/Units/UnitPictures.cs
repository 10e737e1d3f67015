using Emberlane.Content.Units.Motion;
using SkiaSharp;

namespace Emberlane.Content.Units;

/// <summary>Flat pictures of the figures, each named after its figure and drawn from the model when first shown.</summary>
internal static class UnitPictures
{
    private const float FieldOfView = 20;

    private static readonly Air Studio = new() { AmbientAbove = new(0.7f, 0.7f, 0.78f), AmbientBelow = new(0.6f, 0.54f, 0.68f) };

    /// <summary>For a round window: the shoulders end in a curve, and hats and horns may stick out above.</summary>
    public static Picture Head(Figure figure)
    {
        const float Side = 192;
        var head = Shot(
            figure, new(Side), figure.Rig.Idle, () => figure.EyeLevel + new Vector3(0, figure.HeadShot * 0.08f, 0), figure.HeadShot, 2.6f);
        return new PaintedPicture(figure.Name, head.Size, canvas =>
        {
            using var window = new SKRoundRect();
            window.SetRectRadii(SKRect.Create(Side, Side), [default, default, new(Side / 2, Side / 2), new(Side / 2, Side / 2)]);
            canvas.Save();
            canvas.ClipRoundRect(window, antialias: true);
            head.Paint(canvas);
            canvas.Restore();
        });
    }

    /// <summary>From the waist up.</summary>
    public static Picture Bust(Figure figure) =>
        Shot(figure, new(300, 400), figure.Rig.Idle, () => figure.EyeLevel - new Vector3(0, 0.02f, 0), 2.15f, 3.2f);

    /// <summary>The whole figure, cheering.</summary>
    public static Picture Cinematic(Figure figure) => Shot(figure, new(720), figure.Rig.Cheer, () => new(0.15f, 1.6f, 0), 3.6f, 4.5f);

    /// <summary>Framing needs the mesh, so it waits, as the drawing does, until the picture is wanted.</summary>
    private static PaintedPicture Shot(Figure figure, Vector2 size, KeyPose pose, Func<Vector3> focus, float height, float outline) =>
        new(figure.Name, size, canvas =>
        {
            var distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            new Portrait(figure.Name, size, figure.Mesh)
            {
                Eye = focus() + Vector3.Normalize(new Vector3(-0.3f, 0.2f, 1)) * distance,
                LookAt = focus(),
                FieldOfView = FieldOfView,
                Outline = outline,
                Air = Studio,
                Pose = (pose.Held("still"), 0),
            }.Paint(canvas);
        });
}
