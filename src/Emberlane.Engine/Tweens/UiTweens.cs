/*
 * Builds tweens that fade, tint, fill or resize a widget, with the end value fixed at the call.
 * Colour and size construct a ValueTween with their own Lerp, while the float tweens go through
 * TweenValue. A ValueTween reads its start at the first seek, unless From has set one.
 */
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Tweens;

/// <summary>Tweens of widgets.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float seconds, Ease ease = default) =>
        group.TweenValue(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, ease);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds, Ease ease = default) =>
        graphic.TweenValue(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds, ease);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds, Ease ease = default) =>
        new(graphic, () => graphic.Color, color => graphic.Color = color, (start, t) => Color.Lerp(start, to, t), seconds, ease);

    /// <summary>
    /// Fill clamps what is written to 0 to 1, so an ease that overshoots is cut off there.
    /// </summary>
    public static ValueTween<float> TweenFill(this Image image, float to, float seconds, Ease ease = default) =>
        image.TweenValue(() => image.Fill, fill => image.Fill = fill, to, seconds, ease);

    public static ValueTween<Vector2> TweenSize(this Box box, Vector2 to, float seconds, Ease ease = default) =>
        new(box, () => box.Size, size => box.Size = size, (start, t) => Vector2.Lerp(start, to, t), seconds, ease);
}
