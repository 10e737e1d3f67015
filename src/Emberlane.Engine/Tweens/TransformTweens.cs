/*
 * Builds tweens that move, turn and scale a scene object. Each one hands ValueTween a way to read
 * the value, a way to write it, and a function that gives the value for a start value and a
 * progress t. The simple ones blend towards a goal, while shakes and paths work out a table when
 * the tween is made and look t up in it. Since the table is fixed, a restart or loop repeats the
 * same shake or path.
 */
namespace Emberlane.Engine.Tweens;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class TransformTweens
{
    private const int PathSamplesPerSegment = 10;

    extension(SceneObject target)
    {
        public ValueTween<Vector3> TweenMove(Vector3 to, float seconds, Ease ease = default) =>
            new(target, () => target.Position, value => target.Position = value, Towards(to), seconds, ease);

        // The write takes the other coordinates from the present position, so tweens of X and Y
        // can run side by side without undoing each other. The other single-axis tweens work the
        // same way.
        public ValueTween<float> TweenMoveX(float to, float seconds, Ease ease = default) =>
            target.TweenValue(() => target.Position.X, x => target.Position = target.Position with { X = x }, to, seconds, ease);

        public ValueTween<float> TweenMoveY(float to, float seconds, Ease ease = default) =>
            target.TweenValue(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds, ease);

        public ValueTween<Vector3> TweenLocalMove(Vector3 to, float seconds, Ease ease = default) =>
            new(target, () => target.LocalPosition, value => target.LocalPosition = value, Towards(to), seconds, ease);

        public ValueTween<float> TweenLocalMoveX(float to, float seconds, Ease ease = default) => target.TweenValue(
            () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds, ease);

        public ValueTween<float> TweenLocalMoveY(float to, float seconds, Ease ease = default) => target.TweenValue(
            () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds, ease);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds, Ease ease = default) =>
            new(target, () => target.LocalScale, value => target.LocalScale = value, Towards(to), seconds, ease);

        public ValueTween<Vector3> TweenScale(float to, float seconds, Ease ease = default) =>
            target.TweenScale(new Vector3(to), seconds, ease);

        public ValueTween<float> TweenScaleX(float to, float seconds, Ease ease = default) => target.TweenValue(
            () => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, to, seconds, ease);

        /// <summary>Turns to the local angles the short way.</summary>
        public ValueTween<Quaternion> TweenLocalRotate(Vector3 angles, float seconds, Ease ease = default) =>
            target.TweenRotation((start, t) => Quaternion.Slerp(start, Maths.FromAngles(angles), t), seconds, ease);

        /// <summary>Turns by the angles about the object's own axes, whole turns included.</summary>
        public ValueTween<Quaternion> TweenRotateBy(Vector3 angles, float seconds, Ease ease = default) =>
            target.TweenRotation((start, t) => start * Maths.FromAngles(angles * t), seconds, ease);

        /// <summary>Rocks about z, <paramref name="vibrato"/> swings a second, ever less, and ends where it began.</summary>
        public ValueTween<Quaternion> TweenShakeRotation(float seconds, float degrees, int vibrato = 50)
        {
            // One more value than there are swings, and at least three, so that even a very short
            // shake has a swing between its two resting ends. Half a second at 50 gives 26 values.
            var swings = new float[Math.Max(2, (int)(vibrato * seconds)) + 1];
            // The first and last values stay 0, which is what brings the object back to its
            // starting rotation.
            for (var i = 1; i < swings.Length - 1; i++)
            {
                // Odd swings go one way and even ones the other, with a random strength and a fade
                // towards the end. With 10 degrees and 26 values, the first swing lies between
                // about -3.8 and -9.6.
                swings[i] = (i % 2 == 0 ? degrees : -degrees) * Dice.Range(0.4f, 1f) * (1 - (float)i / swings.Length);
            }

            return target.TweenRotation((start, t) => start * Maths.FromAngles(0, 0, Sample(swings, t)), seconds, Ease.Linear);
        }

        /// <summary>Follows a smooth curve through the world points at an even pace.</summary>
        public ValueTween<Vector3> TweenPath(IReadOnlyList<Vector3> points, float seconds, Ease ease = default)
        {
            // The points are read once, here, so later changes to the list have no effect. The
            // start value is ignored: the object jumps to the first point, wherever it was.
            var curve = Smooth(points);
            return new(target, () => target.Position, value => target.Position = value, (_, t) => Along(curve, t), seconds, ease);
        }

        private ValueTween<Quaternion> TweenRotation(Func<Quaternion, float, Quaternion> valueAt, float seconds, Ease ease) =>
            new(target, () => target.LocalRotation, value => target.LocalRotation = value, valueAt, seconds, ease);
    }

    /// <summary>Tweens any number that lives as long as the target.</summary>
    public static ValueTween<float> TweenValue(
        this IMortal target, Func<float> read, Action<float> write, float to, float seconds, Ease ease = default) =>
        new(target, read, write, (start, t) => float.Lerp(start, to, t), seconds, ease);

    /// <summary>
    /// Lerp does not clamp, so an ease that passes 1 overshoots the goal. OutBack gives about 1.046
    /// at 0.8, which takes a move from 0 to 100 as far as 104.6.
    /// </summary>
    private static Func<Vector3, float, Vector3> Towards(Vector3 to) => (start, t) => Vector3.Lerp(start, to, t);

    private static float Sample(float[] values, float t)
    {
        var place = t * (values.Length - 1);
        // The cap keeps index + 1 inside the array at t = 1, where the fraction becomes 1 and the
        // last value comes out. With 5 values, t = 0.6 gives place 2.4: index 2 and 0.4 of the way
        // to the next.
        var index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], place - index);
    }

    private static (Vector3 Point, float Distance)[] Smooth(IReadOnlyList<Vector3> points)
    {
        // Needs at least one point; an empty list would ask for a negative length. Three points
        // give 21 samples, and a single point gives one.
        var curve = new (Vector3 Point, float Distance)[(points.Count - 1) * PathSamplesPerSegment + 1];
        curve[0] = (points[0], 0);
        for (var i = 1; i < curve.Length; i++)
        {
            // Sample 14 is segment 1 at 0.4. The very last sample is the start of the segment
            // after the last one, so AlongCurve must accept the index of the final point.
            var (segment, sample) = Math.DivRem(i, PathSamplesPerSegment);
            var point = Maths.AlongCurve(points, segment, (float)sample / PathSamplesPerSegment);
            // Distance is the running sum of the straight pieces between samples, so it never
            // falls, and Along can take the first sample that reaches far enough.
            curve[i] = (point, curve[i - 1].Distance + Vector3.Distance(curve[i - 1].Point, point));
        }

        return curve;
    }

    private static Vector3 Along((Vector3 Point, float Distance)[] curve, float t)
    {
        // Progress is measured in distance and not in samples, or the object would hurry through
        // long segments. With distances 0, 1 and 4, t = 0.5 means 2, a third of the way along the
        // second piece.
        var distance = curve[^1].Distance * t;
        for (var i = 1; i < curve.Length; i++)
        {
            if (distance <= curve[i].Distance)
            {
                return Vector3.Lerp(
                    curve[i - 1].Point,
                    curve[i].Point,
                    Maths.InverseLerp(curve[i - 1].Distance, curve[i].Distance, distance));
            }
        }

        // Reached when the path is a single point or when an ease passes 1. Unlike a plain move, a
        // path therefore stops at its end and does not overshoot.
        return curve[^1].Point;
    }
}
