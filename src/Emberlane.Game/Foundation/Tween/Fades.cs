using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>
/// The fades of a whole object through its canvas group. A fade-in is transparent at once, so no frame shows the object whole
/// before it begins; a fade-and-hide ends transparent and then takes the object away.
/// </summary>
public static class Fades
{
    public static ValueTween<float> FadeIn(this CanvasGroup group, float seconds, Ease ease, float to = 1)
    {
        group.Alpha = 0;
        return group.TweenAlpha(to, seconds, ease).From(0);
    }

    /// <summary>
    /// Adds a fade to transparent, from the alpha that the object has unless one is given; then the callback; then hides the
    /// object unless <paramref name="hides"/> says no by then.
    /// </summary>
    public static Sequence ThenFadeAndHide(
        this Sequence steps, CanvasGroup group, float seconds, Ease ease, Action? then = null, Func<bool>? hides = null, float? from = null)
    {
        var fade = group.TweenAlpha(0, seconds, ease);
        steps.Then(from is { } start ? fade.From(start) : fade);
        if (then is not null)
        {
            steps.Call(then);
        }

        return steps.Call(() =>
        {
            if (hides?.Invoke() ?? true)
            {
                group.Owner.SetActive(false);
            }
        });
    }

    /// <summary>Fades the object out from opaque on a sequence of its own, calls back and hides it.</summary>
    public static Sequence FadeAndHide(this CanvasGroup group, float seconds, Ease ease, Action? then = null) =>
        new Sequence(group.Owner).ThenFadeAndHide(group, seconds, ease, then, from: 1);
}
