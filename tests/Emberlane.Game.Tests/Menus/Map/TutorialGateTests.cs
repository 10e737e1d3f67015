/*
 * Puts tutorial gates on buttons of its own and checks that they act during their step and stand
 * aside otherwise. The rows cover a player in the step, one past it, and gates set to no step.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Menus.Tutorial;

namespace Emberlane.Game.Tests.Menus.Map;

public sealed class TutorialGateTests : MapTest
{
    [Theory]
    [InlineData(102, TutorialStep.FirstMap, true)]
    [InlineData(103, TutorialStep.FirstMap, false)]
    [InlineData(202, TutorialStep.None, false)]
    public void GatesActOnlyDuringTheirStep(int nextMap, TutorialStep step, bool acts)
    {
        BootBefore(nextMap);
        var always = ButtonBehind(new DisableButtonForTutorial { TutorialStep = step });
        // Also tied to sub-step 1, so it leaves the button alone at first, even in the right step.
        // The event raised below brings that sub-step about, and from then on it agrees with the
        // plain gate.
        var later = ButtonBehind(new DisableButtonForTutorial { TutorialStep = step, CheckSubState = true, SubStep = 1 });

        Assert.Equal(!acts, ButtonBehind(new DisableObjectForTutorial { TutorialStep = step }).Owner.ActiveSelf);
        Assert.Equal(acts, ButtonBehind(new ShowObjectForTutorial { TutorialStep = step }).Owner.ActiveSelf);
        Assert.Equal((!acts, true), (always.Interactable, later.Interactable));
        Assert.Equal(nextMap != 102, Game.CanPress("menu/cards"));

        TutorialController.Instance.RaiseTutorialSubStepProgressEvent();
        Assert.Equal((!acts, !acts), (always.Interactable, later.Interactable));

        static Button ButtonBehind(TutorialGate gate) => Scenes.Add(new SceneObject().With(new Button(), gate)).Require<Button>();
    }
}
