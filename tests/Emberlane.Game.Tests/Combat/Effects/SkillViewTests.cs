/*
 * Plays made-up events through SkillView and checks how it deals them out and settles them. The
 * constructor sets up the stage and turns the combat events into short strings in _heard, which
 * Take hands over and clears. Play puts the test's own controller in place of an effect and
 * returns at the impact. From there a test reports hits through OnHit, or leaves them to the
 * controller or to the end of the playback.
 */
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat.Effects;

/// <summary>How a playback deals out the server's changes and settles them, with effects whose hits the test reports.</summary>
public sealed class SkillViewTests : GameTest
{
    /// <summary>
    /// The key under which Play stores its template among the cached effects, so that the playback
    /// picks up the test's controller.
    /// </summary>
    private const string Prefab = "ByHand";

    private readonly CastStage _stage;
    private readonly List<string> _heard = [];

    public SkillViewTests()
    {
        BootServices();
        _stage = new CastStage(Game, "Map_placeholder", (11, 1, 2), (11, 1, 0));
        // Replaces the stage's half health with a round number, from which the results in the
        // events are reckoned.
        Hero.HealthCurrent = Front.HealthCurrent = Back.HealthCurrent = 100;
        Helper_CombatEvents.OnUnitDamage += (id, amount, _, _, _, _) => _heard.Add($"{id}-{amount}");
        Helper_CombatEvents.OnUnitHeal += (id, amount, _, _) => _heard.Add($"{id}+{amount}");
        Helper_CombatEvents.OnUnitStatusEffectGain += (id, status, _) => _heard.Add($"{id} {status.Id}");
        Helper_CombatEvents.OnUnitDead += id => _heard.Add($"{id} dead");
        Helper_CombatEvents.OnMoveFinished += _ => _heard.Add("finished");
    }

    private UnitInstance Hero => _stage.Units[0];

    /// <summary>
    /// The stage lists three heroes before the enemies, so this is combat id 4. Back is 5, in the
    /// same lane but two rows behind.
    /// </summary>
    private UnitInstance Front => _stage.Units[3];

    private UnitInstance Back => _stage.Units[4];

    [Fact]
    public void EachHitDealsOnePieceAndTheFirstBringsTheStatuses()
    {
        var stun = new StatusEffect(StatusEffectName.Stun, 0, 1, 1, 0, Back.CombatId);
        // By hits, the front's 10 splits into 4, 3 and 3, the back's 2 into 1 and 1, and the
        // hero's 4 stays whole.
        var view = Play(new EffectController(), Health(Hero, 4, 104), Health(Front, -10, 90, hits: 3), Health(Back, -2, 98, hits: 2), stun);

        // A hit on 4 deals only its own first piece, but brings the stun on 5 with it: statuses
        // wait for the first hit, not for one on their own target.
        view.OnHit(Front.CombatId);
        Assert.Equal(["4-4", "5 Stun"], Take());
        Assert.Equal(0.25f, Clock.Scale);

        // With -1 the hit goes to all targets, one piece each, in the reverse order of the events.
        view.OnHit(-1);
        Assert.Equal(["5-1", "4-3", "1+4"], Take());

        // The hero's only piece went with the hit before, so this one finds nothing to deal and is
        // logged.
        Game.Errors.Expect("is somehow empty");
        view.OnHit(Hero.CombatId);
        Assert.Equal(1, Game.Errors.Count("is somehow empty"));

        // No more hits are reported. The pieces still open are dealt when the playback ends,
        // before the move is finished, and the clock returns to normal speed.
        Game.RunUntil(() => !CastStage.IsPlaying, seconds: 2);
        Assert.Equal(["5-1", "4-3", "finished"], Take());
        Assert.Equal((1, Clock.DefaultFixedDelta), (Clock.Scale, Clock.FixedDelta));
    }

    [Fact]
    public void AnEffectThatNeverHitsEndsAfterTenSeconds()
    {
        Play(new EffectController(), Health(Front, -20, 80), Health(Front, -25, 55));

        // The two checks bracket the limit: nothing at 9.8 seconds, everything by 10.3. Both
        // changes are then settled, 100 - 20 - 25 = 55.
        Game.Run(9.8f);
        Assert.Empty(Take());

        Game.Run(0.5f);
        Assert.Equal(["4-25", "4-20", "finished"], Take());
        Assert.Equal(55, Front.HealthCurrent);
    }

    [Fact]
    public void TheServersValuesWinAndAUnitSettledAtNoHealthIsDead()
    {
        // Both events contradict the client's sums. The front would have 100 - 10 = 90 but the
        // server says 0, and the mana is claimed to be 42. Each mismatch is logged, then the
        // server's value is taken.
        var mana = new ParameterChange(ParameterType.Mana, 0, 1, Hero.CombatId) { ValueChange = 1, ValueCurrent = 42 };
        Game.Errors.Expect("HealthCurrent=90, CheckValue=0", "CheckValue=42");

        Play(new EffectController { CallbackByDelay = true }, Health(Front, -10, 0), mana);
        Game.RunUntil(() => !CastStage.IsPlaying);

        Assert.Equal(["4-10", "4 dead", "finished"], Take());
        Assert.Equal((0, false, 42), (Front.HealthCurrent, Front.Alive, Hero.ManaCurrent));
    }

    [Fact]
    public void AChannelHoldsTheMoveAndItsSettlingLeavesLaterEventsAlone()
    {
        // Applies a later event from within the announcement that the move is over. If the
        // playback settled its own value of 90 after that, it would overwrite the 85.
        Helper_CombatEvents.OnMoveFinished += _ => Helper_CombatClient.ProcessCombatEvent(Health(Front, -5, 85));
        Play(new EffectController { CallbackByDelay = true, Channeled = true, ChannelDuration = 3 }, Health(Front, -10, 90));

        // Just short of the channel's three seconds: the hit has landed, but the move isn't
        // finished.
        Game.Run(2.9f);
        Assert.Equal(["4-10"], Take());

        Game.RunUntil(() => !CastStage.IsPlaying, seconds: 1);
        Assert.Equal(85, Front.HealthCurrent);
    }

    [Fact]
    public void AMissingEffectIsReportedAndAPlaceholderHits()
    {
        Game.Errors.Expect("Effect object Nowhere not found!");

        CastStage.Play(Hero, Skill("Nowhere"), 1, [Health(Front, -10, 90)]);
        Game.RunUntil(() => !CastStage.IsPlaying, seconds: 4);

        Assert.Equal(1, Game.Errors.Count("Nowhere"));
        Assert.Equal(["4-10", "finished"], Take());
    }

    [Fact]
    public void AnAttackAimsAtATaunterBehindTheFrontOfItsLane()
    {
        // The front enemy still stands in the same lane, so without the taunt it would be in the
        // way.
        Back.StatusEffects.Add(new StatusEffect { Id = StatusEffectName.Taunt });
        var controller = new EffectController();

        Play(controller, Health(Back, -10, 90));

        Assert.Equal(EffectTargets.BodyCenter(Back.SceneObject!), controller.GetTargetPosition());
    }

    [Fact]
    public void ASkillThatServesOnlyItsCasterPlaysOnTheCaster()
    {
        var challenge = Helper_TitleData.GetSkillDefinitionById(606)!;

        // There are no events to take a target from, and the check follows at once, without a
        // frame in between.
        CastStage.Play(Back, challenge, 1, []);

        Assert.Same(Back, Scenes.FindComponent<SkillView>()!.Target);
    }

    [Fact]
    public void ASpentBeamLeavesTheNextCastAlone()
    {
        var sunlance = Helper_TitleData.GetSkillDefinitionById(528)!;
        CastStage.Play(Hero, sunlance, 1, [Health(Front, -10, 90)]);
        Game.RunUntil(() => !CastStage.IsPlaying);

        // Where the sweep ended.
        Back.SceneObject!.Position = new(6.5f, 0, 3.2f);
        // The second cast aims at the unit that now stands in the old beam's path. Its collider
        // must still be on half a second later.
        Play(new EffectController(), Health(Back, -10, 90));
        Game.Run(0.5f);

        Assert.True(Back.SceneObject!.GetInChildren<Collider>()!.Enabled);
    }

    /// <summary>
    /// The sign of the change decides between gain and loss, and the amount itself is passed
    /// without it. The result is what the server claims, which a test may set at odds with the
    /// change.
    /// </summary>
    private static ParameterChange Health(UnitInstance unit, float change, float result, int hits = 1) =>
        new(ParameterType.Health, 0, 1, unit.CombatId)
        {
            Gained = change > 0,
            ValueChange = Math.Abs(change),
            ValueCurrent = result,
            ValueCount = hits,
        };

    private static SkillDefinition Skill(string prefab) =>
        new() { Id = 502, Prefab = prefab, Melee = false, AnimationType = AnimationType.Projectile, Target = Target.Attack };

    /// <summary>Runs up to the attack's impact.</summary>
    private SkillView Play(EffectController controller, params List<IEventContainer> events)
    {
        // The factory hands out this very controller, so the test can question it afterwards. Each
        // call to Play therefore needs a new one.
        Helper_CombatClient.CachedEffects[Prefab] = new Template(Prefab, () => new SceneObject().With(controller));
        CastStage.Play(Hero, Skill(Prefab), 1, events);
        Game.RunUntil(() => controller.IsRunning);
        return Scenes.FindComponent<SkillView>()!;
    }

    private List<string> Take()
    {
        var heard = _heard.ToList();
        _heard.Clear();
        return heard;
    }
}
