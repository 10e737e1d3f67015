/*
 * Replaces the shown model each time Show receives a template, and sets the new one moving. A
 * model with an AttackTester plays its own attack cycle; any other is driven by AnimationLoop,
 * which repeats a move, the attacks, a cheer, a death and a flinch until its routine is stopped.
 */
using Emberlane.Engine.Animation;
using Emberlane.Game.Combat.View;

namespace Emberlane.Game.DevTools.Viewers;

/// <summary>Shows one unit model after another, each going through its animations.</summary>
public sealed class UnitsViewerController : ViewerController
{
    private const float PoseSeconds = 2;
    private const float AttackSeconds = 2.5f;
    private const float CheerSeconds = 3;
    private const float FlinchSeconds = 1;

    public List<Template?> Objects = [];

    private SceneObject? _clone;

    protected override List<Template?> Slots => Objects;

    protected override void Show(Template template)
    {
        // AnimationLoop has no end of its own, so the routine that holds the old clone's animator
        // must be stopped before that clone is replaced.
        StopAllRoutines();
        _clone?.Destroy();
        _clone = template.Instantiate(Vector3.Zero, Maths.FromAngles(0, 180, 0));
        if (_clone.Get<AttackTester>() is { } tester)
        {
            tester.Play = true;
        }
        else
        {
            StartRoutine(AnimationLoop(_clone.GetInChildren<Animator>()));
        }
    }

    private static IEnumerable<Wait> AnimationLoop(Animator? animator)
    {
        while (true)
        {
            yield return Wait.Seconds(PoseSeconds);
            animator.TrySetBool(AnimatorParameters.Move, true);
            yield return Wait.Seconds(PoseSeconds);
            animator.TrySetBool(AnimatorParameters.Move, false);
            foreach (var attack in AttackTester.Attacks)
            {
                animator.TryTrigger(AnimatorParameters.AttackExecute(attack));
                yield return Wait.Seconds(AttackSeconds);
            }

            // ViewerRoar is chosen only if the animator has that parameter; a null animator makes
            // the comparison false, which selects Victory.
            var roars = animator?.HasParameter(AnimatorParameters.ViewerRoar) == true;
            var cheer = roars ? AnimatorParameters.ViewerRoar : AnimatorParameters.Victory;
            animator.TryTrigger(cheer);
            yield return Wait.Seconds(CheerSeconds);
            animator.TryTrigger(AnimatorParameters.Die);
            yield return Wait.Seconds(PoseSeconds);
            animator.TryTrigger(AnimatorParameters.Hit);
            yield return Wait.Seconds(FlinchSeconds);
        }
    }
}
