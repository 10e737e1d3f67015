namespace Emberlane.Engine.Tweens;

/// <summary>How a tween speeds up and slows down on its way.</summary>
public enum Ease
{
    /// <summary>The ease of a tween that names none.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    InCubic,
    OutCubic,
    InCirc,
    OutCirc,
    OutBack,
    OutBounce,
}
