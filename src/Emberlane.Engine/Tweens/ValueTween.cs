namespace Emberlane.Engine.Tweens;

/// <summary>Changes one value of a target, starting from what that value is when the tween first plays.</summary>
public sealed class ValueTween<T>(IMortal target, Func<T> read, Action<T> write, Func<T, float, T> valueAt, float duration, Ease ease)
    : Tween
    where T : struct
{
    private T? _start;

    public override float Duration => duration;

    internal override bool IsOrphaned => target.IsDestroyed;

    /// <summary>Starts from this value instead of the one found.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        return this;
    }

    internal override void Seek(float time, bool backwards)
    {
        _start ??= read();
        var progress = duration > 0 ? time / duration : backwards ? 0 : 1;
        write(valueAt(_start.Value, ease.At(progress)));
    }

    internal override void Rewind()
    {
        if (_start is { } start)
        {
            write(start);
        }
    }

    internal override void Prime() => Seek(0, backwards: false);
}
