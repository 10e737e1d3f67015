/*
 * Puts the alert where its parent stands, localizes the text and starts a routine that waits,
 * fades the label and destroys the object.
 */
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>One alert, which stands for a moment and fades.</summary>
public sealed class CombatAlertView : Component
{
    private const float StandSeconds = 1;
    private const float FadePerSecond = 2;

    public Label Text = null!;

    public void Initialize(string term, SceneObject parent)
    {
        Owner.Position = parent.Position;
        Helper_General.Localize(Text, term);
        StartRoutine(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(StandSeconds);
        // From full alpha the fade takes 1 / 2 = 0.5 seconds.
        while (Text.Alpha > 0)
        {
            Text.Alpha -= FadePerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }

        Owner.Destroy();
    }
}
