namespace Emberlane.Engine.Cinema;

/// <summary>A view as an orbit about the point that it looks at, so that a blend swings around its subject instead of through it.</summary>
public readonly record struct Framing(Vector3 Target, float Pitch, float Yaw, float Distance, float FieldOfView)
{
    public Quaternion Rotation => Maths.FromAngles(Pitch, Yaw, 0);

    public Vector3 Eye => Target - Vector3.Transform(Vector3.UnitZ, Rotation) * Distance;

    public static Framing From(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var angles = Maths.ToAngles(Maths.LookRotation(target - eye));
        return new Framing(target, angles.X, angles.Y, Vector3.Distance(eye, target), fieldOfView);
    }

    public static Framing Lerp(Framing from, Framing to, float t) => new(
        Vector3.Lerp(from.Target, to.Target, t),
        float.Lerp(from.Pitch, to.Pitch, t),
        from.Yaw + MathF.IEEERemainder(to.Yaw - from.Yaw, 360) * t,
        float.Lerp(from.Distance, to.Distance, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
