using System.Collections.Immutable;
using Emberlane.Engine.Animation;
using static Emberlane.Content.Units.Joints;

namespace Emberlane.Content.Units.Motion;

/// <summary>
/// A figure held still. Every method gives a new pose with that one thing replaced. Turns are in degrees: about x a
/// positive turn bows forward, about y it faces right, about z it leans left.
/// </summary>
internal sealed class KeyPose(ImmutableDictionary<(string Joint, Channel Channel), Vector3> offsets)
{
    public static KeyPose Rest { get; } = new([]);

    private ImmutableDictionary<(string Joint, Channel Channel), Vector3> Offsets => offsets;

    /// <summary>A clip that eases through the poses, each at its share of the clip.</summary>
    public static Clip Sequence(string name, float seconds, bool loops, params (float Time, KeyPose Pose)[] keys)
    {
        var clip = new Clip(name, seconds, loops);
        foreach (var track in keys.SelectMany(key => key.Pose.Offsets.Keys).Distinct())
        {
            var rest = track.Channel == Channel.Scale ? Vector3.One : Vector3.Zero;
            Keyframe[] frames = [.. keys.Select(key => new Keyframe(key.Time, key.Pose.Offsets.GetValueOrDefault(track, rest)))];
            _ = track.Channel switch
            {
                Channel.Move => clip.Move(track.Joint, frames),
                Channel.Turn => clip.Turn(track.Joint, frames),
                _ => clip.Scale(track.Joint, frames),
            };
        }

        return clip;
    }

    /// <summary>A loop that stays in this pose, for waves to be laid over.</summary>
    public Clip Held(string name, float seconds = 1) => Sequence(name, seconds, loops: true, (0, this));

    public KeyPose Turn(string joint, float x, float y = 0, float z = 0) => With(joint, Channel.Turn, new(x, y, z));

    /// <summary>Turns the right one of a pair as given, and the left one as its mirror image.</summary>
    public KeyPose TurnBoth(string pair, float x, float y = 0, float z = 0) => Turn(pair + Right, x, y, z).Turn(pair + Left, x, -y, -z);

    public KeyPose Shift(float up, float forward = 0) => With(Base, Channel.Move, new(0, up, forward));

    /// <summary>Stretches the figure upwards, or squashes it below 1, keeping its bulk.</summary>
    public KeyPose Stretch(float height) => With(Base, Channel.Scale, new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)));

    public KeyPose Squint(float openness) => With(Eyes, Channel.Scale, new(1, openness, 1));

    /// <summary>
    /// Raises an arm forward (90 is level) and spreads it outwards. What the hand holds leans forward from upright by
    /// <paramref name="tilt"/>, wherever the arm is.
    /// </summary>
    public KeyPose Reach(string side, float raise, float tilt = 0, float spread = 0, float inwards = 0)
    {
        var mirror = side == Right ? 1 : -1;
        var wrist = tilt + raise;
        var roll = -spread * MathF.Cos(float.DegreesToRadians(wrist));
        return Turn(Arm + side, -raise, -inwards * mirror, spread * mirror).Turn(Hand + side, wrist, 0, roll * mirror);
    }

    public KeyPose ReachBoth(float raise, float tilt = 0, float spread = 0, float inwards = 0) =>
        Reach(Right, raise, tilt, spread, inwards).Reach(Left, raise, tilt, spread, inwards);

    /// <summary>Left foot forward, right foot back.</summary>
    public KeyPose Step(float degrees) => Turn(Leg + Left, -degrees).Turn(Leg + Right, degrees);

    private KeyPose With(string joint, Channel channel, Vector3 value) => new(offsets.SetItem((joint, channel), value));
}
