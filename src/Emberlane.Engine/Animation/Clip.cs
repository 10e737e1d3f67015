namespace Emberlane.Engine.Animation;

/// <summary>
/// Motion of named descendants ("" is the animator's own object), relative to their rest pose. Tracks on one object add up,
/// and tracks whose object is missing are ignored, so one clip serves many figures. Keys are eased; a track starts from
/// rest unless it has a key at 0, and holds its last key.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    internal List<(string Target, Channel Channel, Func<float, Vector3> ValueAt)> Tracks { get; } = [];

    internal List<(float Time, string Name, bool Always)> Events { get; } = [];

    public Clip Move(string target, params Keyframe[] keys) => Track(target, Channel.Move, time => Sample(keys, time, Vector3.Zero));

    public Clip Turn(string target, params Keyframe[] keys) => Track(target, Channel.Turn, time => Sample(keys, time, Vector3.Zero));

    public Clip Scale(string target, params Keyframe[] keys) =>
        Track(target, Channel.Scale, time => Sample(keys, time, Vector3.One) - Vector3.One);

    /// <summary>Swings to either side by <paramref name="amount"/>; <paramref name="phase"/> is a share of one swing.</summary>
    public Clip Wave(string target, Channel channel, Vector3 amount, float phase = 0, int cycles = 1) =>
        Track(target, channel, time => amount * MathF.Sin((time * cycles + phase) * MathF.Tau));

    /// <summary>Any function of the share of the clip that has played.</summary>
    public Clip Track(string target, Channel channel, Func<float, Vector3> valueAt)
    {
        Tracks.Add((target, channel, valueAt));
        return this;
    }

    /// <summary>
    /// Tells the <see cref="IAnimationListener"/>s beside the animator when that share of the clip has played.
    /// With <paramref name="always"/> they also hear it when the clip is cut short before then.
    /// </summary>
    public Clip Event(float time, string name, bool always = false)
    {
        Events.Add((time, name, always));
        return this;
    }

    private static Vector3 Sample(Keyframe[] keys, float time, Vector3 rest)
    {
        var from = new Keyframe(0, rest);
        foreach (var key in keys)
        {
            if (key.Time > time)
            {
                var share = (time - from.Time) / (key.Time - from.Time);
                return Vector3.Lerp(from.Value, key.Value, Maths.SmoothStep(share));
            }

            from = key;
        }

        return from.Value;
    }
}
