namespace Emberlane.Engine.Values;

/// <summary>What System.Numerics lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    /// <summary>Where the value lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>From 0 to 1, setting off and arriving gently.</summary>
    public static float SmoothStep(float share) => share * share * (3 - 2 * share);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + Direction(to - from) * maxStep;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    public static Quaternion FromAngles(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    /// <summary>The angles of a rotation, each between -180 and 180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = Math.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation that points z along the direction and keeps x level.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>A point of the smooth curve through all the points: a share of the way from the one at the index to the next.</summary>
    public static Vector3 AlongCurve(IReadOnlyList<Vector3> points, int index, float share)
    {
        Vector3 Point(int at) => points[Math.Clamp(at, 0, points.Count - 1)];

        // A Catmull-Rom spline.
        var (a, b, c, d, t) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2), share);
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * (b - c) + d - a) * t * t * t);
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
