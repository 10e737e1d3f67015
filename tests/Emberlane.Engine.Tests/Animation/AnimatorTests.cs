/*
 * Drives one small animation graph through the stepped loop and checks the arm it moves and the
 * events it raises. The constructor puts the animator and a listener on one object that holds the
 * arm, with idle as the starting state. A test sets parameters, plays some seconds, then reads the
 * arm, the listener and the current clip.
 */
using Emberlane.Engine.Animation;

namespace Emberlane.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private static readonly Vector3 Rest = new(1, 2, 0);

    private readonly SceneObject _arm = new("Arm") { LocalPosition = Rest };
    private readonly Listener _listener = new();
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // A key is a time followed by an offset from the rest pose: attack has the arm 3 above
        // Rest at 0.5 s and back by 1 s.
        var graph = new AnimationGraph().Flags("move").Triggers("attack", "hit", "die").Number("pace")
            .State(new Clip("idle", 1, loops: true))
            .State(new Clip("run", 0.5f, loops: true).Move("Arm", (0, 0, 0, 4)).Move("Tail", (1, 1, 1, 1)).Event(0.5f, "Step"))
            .State(new Clip("attack", 1).Move("Arm", (0.5f, 0, 3, 0), (1, 0, 0, 0)).Event(0.5f, "Hit").Event(1, "Done"), speed: "pace")
            .State(new Clip("hit", 1).Event(0.5f, "Wince").Event(1, "Recovered", always: true))
            .State(new Clip("die", 1), final: true);
        graph.LinkAny("die").When("die");
        graph.LinkAny("hit").When("hit");
        graph.Link("idle", "attack").When("attack").Fade(0);
        graph.Link("idle", "run").When("move").Fade(0.2f);
        graph.Link("run", "idle").Unless("move");
        graph.Link("attack", "idle").AtEnd();
        graph.Link("hit", "idle").AtEnd();
        _animator = new Animator { Graph = graph };
        Scenes.Add(new SceneObject().With(_animator, _listener).Holding(_arm));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void ATriggerPlaysItsClipOnceWithItsEvents(float pace)
    {
        // Dividing by pace gives both cases the same clip time: at 2.5, 0.16 s of play is 0.4 s of
        // clip, short of Hit at 0.5.
        _animator.SetFloat("pace", pace);
        _animator.SetTrigger("attack");
        Play(0.4f / pace);
        Assert.Empty(_listener.Heard);

        Play(0.1f / pace);
        AssertNear(Rest + new Vector3(0, 3, 0), _arm.LocalPosition);

        Play(3);
        Assert.Equal(["Hit", "Done"], _listener.Heard);
        Assert.Equal("idle", _animator.CurrentClip!.Name);
        AssertNear(Rest, _arm.LocalPosition);
    }

    [Fact]
    public void AFlagFadesIntoALoopWhoseEventsRepeat()
    {
        _animator.SetBool("move", true);
        Play(0.1f);
        // Halfway through the 0.2 s fade, half of run's offset of 4 shows.
        AssertNear(Rest + new Vector3(0, 0, 2), _arm.LocalPosition);

        Play(1.4f);
        AssertNear(Rest + new Vector3(0, 0, 4), _arm.LocalPosition);
        // 1.5 s in all is three rounds of the 0.5 s clip, with Step at the end of each.
        Assert.Equal(["Step", "Step", "Step"], _listener.Heard);
    }

    [Fact]
    public void ATriggerWaitsForAStateThatCanUseIt()
    {
        _animator.SetTrigger("hit");
        _animator.SetTrigger("attack");
        Play(2.5f);
        // Attack is linked from idle alone, so its trigger stays set until the hit clip has ended.
        Assert.Equal(["Wince", "Recovered", "Hit", "Done"], _listener.Heard);
    }

    [Fact]
    public void AClipCutShortRaisesOnlyItsCertainEventsAndAFinalStateHolds()
    {
        _animator.SetTrigger("hit");
        Play(0.2f);
        _animator.SetTrigger("die");
        Play();
        _animator.SetTrigger("hit");
        Play(2);
        // Die cuts in at 0.2 s: Wince at 0.5 is lost, while Recovered is raised early because it
        // is marked always.
        Assert.Equal(["Recovered"], _listener.Heard);
        Assert.Equal("die", _animator.CurrentClip!.Name);
    }

    [Fact]
    public void HidingTheObjectRestartsTheGraphWithoutShiftingTheRestPose()
    {
        _animator.SetBool("move", true);
        Play(1);
        _animator.Owner.SetActive(false);
        _animator.Owner.SetActive(true);
        Play();
        // Had the move flag outlived the hiding, the graph would be on its way to run.
        Assert.Equal("idle", _animator.CurrentClip!.Name);
        AssertNear(Rest, _arm.LocalPosition);
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
