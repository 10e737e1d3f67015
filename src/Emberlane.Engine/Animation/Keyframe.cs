namespace Emberlane.Engine.Animation;

/// <summary>
/// A value at a share (0 to 1) of a clip's length. Written as <c>(time, x, y, z)</c>, or <c>(time, all)</c> for an even scale.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float All) key) => new(key.Time, new Vector3(key.All));
}
