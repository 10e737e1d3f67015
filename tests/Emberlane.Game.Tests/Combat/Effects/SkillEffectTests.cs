/*
 * Casts each skill of the card pool on a CastStage and checks when its hits land, what it sounds
 * like and what it leaves behind. Listen subscribes to the combat events and fills _pieces,
 * _impactTime and _finishTime. Cast resolves a skill on the server's side, plays the events and
 * compares those records with the hits that the events call for. Look runs once a frame where a
 * test asks for it, and gathers the component types in _componentsSeen.
 */
using Emberlane.Engine.Audio;
using Emberlane.Engine.Ui;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat.Effects;

/// <summary>The shipped effects, played through the real playback with the server's own events.</summary>
public sealed class SkillEffectTests : GameTest
{
    private const int Mossling = 11;
    private const int Wisp = 13;
    private const int Dunestinger = 33;
    private const int Pyrewing = 34;

    /// <summary>From the attack's impact to its last hit.</summary>
    private const float LongestEffect = 2;

    /// <summary>Pieces that no hit dealt come in the same frame as the end of the move; hits come well before it.</summary>
    private const float QuietAfterHits = 1;

    /// <summary>The caster gets back to its place while the other side moves.</summary>
    private const float BetweenTurns = 0.5f;

    /// <summary>
    /// One entry for each health change announced, with the moment it came. Cast empties it before
    /// each playback.
    /// </summary>
    private readonly List<(int CombatId, float Time)> _pieces = [];
    private readonly HashSet<Type> _componentsSeen = [];
    private float _impactTime;
    private float _finishTime;

    /// <summary>
    /// The two numbers are the caster's index in the stage's units and the lane aimed at. Indexes 0
    /// to 2 are the heroes and 3 is the first enemy listed. Row 2 is the front and row 0 the far
    /// end. In the full field, i = 5 stands in column 2, row 1.
    /// </summary>
    public static TheoryData<string, (int Id, int Column, int Row)[], int, int> Casters => new()
    {
        { "a corner hero against a full field", [.. Enumerable.Range(0, 9).Select(i => (Mossling, i % 3, i / 3))], 0, 2 },
        { "the middle hero against one file", [(Dunestinger, 1, 2), (Mossling, 1, 1), (Wisp, 1, 0)], 1, 1 },
        { "a tall boss in the far corner", [(Pyrewing, 2, 0), (Mossling, 0, 2)], 3, 0 },
        { "a small enemy in the front row", [(Mossling, 0, 2), (Wisp, 2, 1)], 3, 2 },
    };

    [Theory]
    [MemberData(nameof(Casters))]
    public void EverySkillDealsItsHitsPromptly(string situation, (int Id, int Column, int Row)[] enemies, int casterIndex, int lane)
    {
        BootServices();
        Listen();
        var stage = new CastStage(Game, "Map_placeholder", enemies);
        // Collected rather than asserted one at a time, so that one bad skill doesn't hide the
        // others.
        List<string> faults = [];
        foreach (var skill in Game.Server.Title.Tables.CardPool)
        {
            if (Cast(stage, stage.Units[casterIndex], skill, lane) is { } fault)
            {
                faults.Add($"{skill.Prefab}, {situation}: {fault}");
            }
        }

        Faults.AssertNone(faults);
    }

    [Fact]
    public void EveryScriptIsUsedAndEveryEffectIsHeardAndClearsUp()
    {
        BootServices();
        Listen();
        var stage = new CastStage(Game, "Map_placeholder", (Mossling, 1, 2));
        // The scene's roots before any cast. The same list at the end shows that no effect left an
        // object behind.
        var scenery = Scenes.Active.Roots.ToList();
        foreach (var skill in Game.Server.Title.Tables.CardPool)
        {
            var isHeard = false;
            // The |= calls Look on every frame, even after a sound was heard. A short-circuiting
            // || would stop noting components from then on.
            Cast(stage, stage.Units[1], skill, lane: 1, eachFrame: () => isHeard |= Look());
            Assert.True(isHeard, $"{skill.Prefab} is silent.");
            // An effect still sounding from this skill could otherwise pass for the sound of the
            // next one.
            Scenes.Find("Effects")!.Children.ToList().ForEach(effect => effect.SetActive(false));
        }

        // These two are made directly, without a cast, so that their scripts are noted by the Look
        // below as well.
        Templates.Instantiate("Effects/StandardShield").Destroy(1);
        Templates.Instantiate("Effects/PlaceholderSlam");
        Look();
        Game.Run(EffectController.Lifetime);

        // Every concrete component in SkillView's namespace or below it. A new script there fails
        // this test until some effect that is played here uses it.
        var scripts = typeof(SkillView).Assembly.GetTypes().Where(type =>
            type is { IsAbstract: false, Namespace: { } space } && space.StartsWith(typeof(SkillView).Namespace!, StringComparison.Ordinal)
            && type.IsSubclassOf(typeof(Component)));
        Assert.Empty(scripts.Except(_componentsSeen));
        Assert.Empty(Scenes.Find("Effects")!.Children);
        Assert.Equal(scenery, Scenes.Active.Roots);
    }

    [Fact]
    public void EffectsAreSilentWhileTheSoundIsOff()
    {
        BootServices();
        Listen();
        GameController.Instance.GameSettings.Sound = false;
        var stage = new CastStage(Game, "Map_placeholder", (Mossling, 1, 2));
        foreach (var skill in Game.Server.Title.Tables.CardPool)
        {
            Cast(stage, stage.Units[1], skill, lane: 1, eachFrame: () => Assert.False(Look(), $"{skill.Prefab} is heard."));
        }
    }

    [Fact]
    public void EveryEffectPlaysOnItsOwnAndATimedOneShowsItsHitsInTheTestScene()
    {
        BootServices();
        // A scene with nothing but a canvas: no battlefield, caster or units. The effects have to
        // manage without them.
        Scenes.Register("_Tests", () => [new SceneObject("Canvas").With(new Canvas())]);
        Scenes.Load("_Tests");
        Game.Step();

        Templates.Instantiate("Effects/CinderRain");
        Game.Run(1.1f);
        Assert.Equal(3, Scenes.Find("Canvas")!.Children.Count);

        foreach (var path in Templates.Paths.Where(path => path.StartsWith("Effects/", StringComparison.Ordinal)))
        {
            Templates.Instantiate(path);
        }

        Game.Run(3);
    }

    /// <summary>
    /// Call it once per test, after the services are up. A second call would record every piece
    /// twice.
    /// </summary>
    private void Listen()
    {
        Helper_CombatEvents.OnUnitHealth += combatId => _pieces.Add((combatId, Clock.Time));
        Helper_CombatEvents.OnUnitAttacking += (_, _, _, _) => _impactTime = Clock.Time;
        Helper_CombatEvents.OnMoveFinished += _ => _finishTime = Clock.Time;
    }

    /// <summary>Notes the scene's components, and says whether an effect is making a sound.</summary>
    private bool Look()
    {
        var components = Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList();
        _componentsSeen.UnionWith(components.Select(component => component.GetType()));
        // Counts a source that belongs to an effect or stands at the root of the scene. Sounds
        // from elsewhere, such as a child of the interface, don't make a skill heard.
        return components.OfType<AudioSource>()
            .Any(source => source.IsPlaying && (source.Owner.GetInParent<EffectController>() is not null || source.Owner.Parent is null));
    }

    /// <returns>What went wrong, if anything did.</returns>
    private string? Cast(CastStage stage, UnitInstance caster, SkillDefinition skill, int lane, Action? eachFrame = null)
    {
        // A support skill is cast on the caster's own column, whatever lane was asked for.
        lane = skill.Target == Target.Support ? caster.PositionColumn : lane;
        var events = stage.Resolve(caster, skill, lane);
        // The target's id once for each hit: a change with three hits on 4 and one with a single
        // hit on 5 give 4 4 4 5.
        var due = events.OfType<ParameterChange>().SelectMany(change => Enumerable.Repeat(change.Target, change.ValueCount)).Order()
            .ToList();
        // Must come after Resolve, which applies the events of the turn's start to the client and
        // may announce health changes that this skill didn't cause.
        _pieces.Clear();
        CastStage.Play(caster, skill, lane, events);
        Game.RunUntil(() =>
        {
            eachFrame?.Invoke();
            return !CastStage.IsPlaying;
        });
        Game.Run(BetweenTurns);

        // Drops pieces that came within the last second, since those were settled at the end and
        // not dealt by a hit. With the finish at 12.0, a piece at 10.8 counts and one at 11.5
        // doesn't. Sorting both lists leaves the order of the targets out of the comparison.
        var hits = _pieces.Where(piece => _finishTime - piece.Time > QuietAfterHits).Select(piece => piece.CombatId).Order().ToList();
        var seconds = _finishTime - _impactTime;
        // Wrong hits are reported before slowness. The limit is 2 + 1 = 3 seconds from impact to
        // finish, as the wait after the last hit is part of it.
        return !hits.SequenceEqual(due) ? $"hit {string.Join(' ', hits)} instead of {string.Join(' ', due)}"
            : seconds > LongestEffect + QuietAfterHits ? $"took {seconds} s"
            : null;
    }
}
