/*
 * Checks when components wake, start, update and die, how scenes load and unload, and how routines
 * and transforms behave. Probes write each lifecycle call into one shared list, and Heard joins
 * and empties that list, so an assertion covers just the calls since the previous one. Much of the
 * work is deferred to the frame, so tests make a request, check that nothing has happened yet,
 * then call Play.
 */
namespace Emberlane.Engine.Tests.Core;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ACopyWakesWholeThenStartsBeforeItsFirstUpdateAndDiesAtTheEndOfTheFrame()
    {
        var template = new Template("Thing", () => Probed("a").Holding(Probed("b")));

        var copy = template.Instantiate();
        Assert.Equal("Thing(Clone)", copy.Name);
        // Waking happens inside Instantiate, object by object from parent to child, before any
        // frame has run.
        Assert.Equal("a wake, a enable, b wake, b enable", Heard());

        Play();
        Assert.Equal("a start, b start, a update, b update", Heard());

        copy.Destroy();
        // Destroy only marks the copy: it still gets this frame's updates, then all its probes are
        // disabled before the first is destroyed.
        Assert.True(copy.Exists());
        Play();
        Assert.Equal("a update, b update, a disable, b disable, a destroy, b destroy", Heard());
        Assert.False(copy.Children[0].Get<Probe>().Exists());
    }

    [Fact]
    public void AHiddenObjectWakesWhenFirstShownAndADoomedOneNeverStarts()
    {
        var hidden = Probed("a");
        hidden.SetActive(false);
        Scenes.Add(new SceneObject().Holding(hidden));
        Play();
        Assert.Equal("", Heard());
        Assert.Null(Scenes.Find("a"));

        hidden.SetActive(true);
        hidden.Parent!.Destroy();
        Play();
        // Showing the object wakes it at once, but its parent is already doomed when the frame
        // comes, so start and update are missing.
        Assert.Equal("a wake, a enable, a disable, a destroy", Heard());
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndCostsNobodyElseTheirFrame()
    {
        var faulty = Scenes.Add(Probed("a"));
        Scenes.Add(Probed("b"));
        // A throw expression needs a conditional to stand in, hence the discarded 0; other moments
        // pass quietly.
        faulty.Require<Probe>().Then = moment => _ = moment == "update" ? throw new InvalidOperationException("boom") : 0;

        Play();

        Assert.EndsWith("b update", Heard());
        Assert.Contains("boom", Assert.Single(Errors));
        // The error was expected, and Dispose fails the test if it is still in the list.
        Errors.Clear();
    }

    [Fact]
    public void ScenesLoadNextFrameInOrderAndSpareOnlyWhatPersists()
    {
        Scenes.Register("one", () => [new SceneObject("kept"), new SceneObject("lost")]);
        Scenes.Register("two", () => [new SceneObject("second")]);
        Scenes.Load("one");
        Assert.False(Scenes.IsLoaded("one"));
        Play();
        Scenes.Persist(Scenes.Find("kept")!);

        Scenes.Unload("one");
        Play();
        Assert.True(Scenes.IsLoaded("one"), "The only scene stays.");

        Scenes.Load("two");
        Scenes.Load("one", additive: true);
        // The three requests run in the order given: two replaces one, a fresh one joins it, and
        // that one is unloaded again, which is allowed because two remains.
        Scenes.Unload("one");
        Play();
        Assert.Equal(["two"], Scenes.All.Select(scene => scene.Name));
        Assert.Equal("two", SceneObject.Create("new").Scene!.Name);
        // The fresh scene's objects went with it, so this is the persisted object from the first
        // load.
        Assert.NotNull(Scenes.Find("kept"));
        Assert.Null(Scenes.Find("lost"));
    }

    [Fact]
    public void DuringAnUnloadEverythingStillExistsAndNothingIsEnabled()
    {
        var (first, second, survivor) = (Probed("a"), Probed("b"), Probed("c"));
        survivor.SetActive(false);
        Scenes.Persist(survivor);
        second.Require<Probe>().Then = moment =>
        {
            if (moment == "disable")
            {
                // This runs in the middle of the unload, after a was disabled. Should it throw,
                // the next line is skipped and the final check misses c's wake as well.
                Assert.True(first.Require<Probe>().Exists());
                survivor.SetActive(true);
            }
        };
        Scenes.Register("full", () => [first, second]);
        Scenes.Register("empty", () => []);
        Scenes.Load("full");
        Play();
        // Discards what was heard while the full scene loaded.
        Heard();

        Scenes.Load("empty");
        Play();

        // The survivor was shown during b's disable, yet it wakes only after both objects are
        // destroyed.
        Assert.StartsWith("a disable, b disable, a destroy, b destroy, c wake, c enable", Heard());
    }

    [Fact]
    public void RoutinesRunAtOnceCountTheScaledClockAndEndWhenHidden()
    {
        IEnumerable<Wait> Steps()
        {
            for (var step = 1; ; step++)
            {
                _heard.Add($"{step}");
                yield return Wait.Seconds(0.095f);
            }
        }

        // The host's probe writes to a list of its own, so only the routine's steps reach the
        // shared one.
        var host = SceneObject.Create("host").Add(new Probe("", []));
        Clock.Scale = 0.5f;
        var routine = host.StartRoutine(Steps());
        Assert.Equal("1", Heard());

        Play(0.15f);
        // At half speed 0.15 s counts as 0.075, short of the 0.095 wait; with 0.1 s more the clock
        // reaches 0.125 and step 2 runs.
        Assert.Equal("", Heard());
        Play(0.1f);
        Assert.Equal("2", Heard());

        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Play(1);
        Assert.Equal("", Heard());
        // Showing the host again does not revive the routine, though its loop has no end.
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void WorldTransformsFollowTheParentAndSurviveAMove()
    {
        var parent = new SceneObject { LocalPosition = new(1, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject { LocalPosition = Vector3.UnitZ };
        parent.Holding(child);
        // The child's unit along Z is doubled by the scale, turned onto X by the 90 degrees and
        // moved by 1, which gives 3.
        AssertNear(new(3, 0, 0), child.Position);

        parent.LocalPosition = Vector3.Zero;
        child.SetParent(null, keepWorldTransform: true);

        // With no parent left, the child's own values must now carry the turn and the scale it
        // used to inherit.
        AssertNear(new(2, 0, 0), child.Position);
        AssertNear(new(0, 90, 0), child.Angles);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, _heard));

    private string Heard()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    private sealed class Probe(string name, List<string> heard) : Component
    {
        public Action<string>? Then { get; set; }

        protected override void OnWake() => Tell("wake");

        protected override void OnEnable() => Tell("enable");

        protected override void OnStart() => Tell("start");

        protected override void OnUpdate() => Tell("update");

        protected override void OnDisable() => Tell("disable");

        protected override void OnDestroy() => Tell("destroy");

        private void Tell(string moment)
        {
            // Recorded before the hook runs, so a hook that throws still leaves its line.
            heard.Add($"{name} {moment}");
            Then?.Invoke(moment);
        }
    }
}
