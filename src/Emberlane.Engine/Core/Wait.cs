namespace Emberlane.Engine.Core;

/// <summary>What a <see cref="Routine"/> yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float _until;
    private readonly Func<bool>? _condition;

    private Wait(float until, Func<bool>? condition)
    {
        _until = until;
        _condition = condition;
    }

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.Time >= _until && (_condition?.Invoke() ?? true);

    /// <summary>Counts the scaled clock, so slow motion stretches it.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Time + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
