namespace Emberlane.Engine.Tweens;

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
