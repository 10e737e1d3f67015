/*
 * Checks how a unit's model answers combat events: which clip it plays, when its attack lands, and
 * how it walks, turns, dies and falls back on defaults. Tests raise an event for a unit, run time,
 * and read the clip through ClipAfter or count landed attacks through ImpactsDuring. Turning and
 * walking take a callback, so a whole attack is a chain in which the turn starts the walk and the
 * walk starts the attack. Two tests swap the staged model for a bare one through Rebuild.
 */
using Emberlane.Engine.Animation;
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using static Emberlane.Game.Combat.Flow.Helper_CombatEvents;

namespace Emberlane.Game.Tests.Combat.Views;

public sealed class UnitViewTests : StagedCombat
{
    /// <summary>
    /// xUnit creates a new instance for each test and each row of data, so each begins with a
    /// freshly staged combat.
    /// </summary>
    public UnitViewTests() => Stage();

    private UnitInstance Enemy => Units[^1];

    [Fact]
    public void AHeroHoldsItsWindUpFromThePressOfACardUntilItStrikesAndThroughAChannel()
    {
        // Selecting a card that cannot be used must leave the hero in its ready pose.
        RaiseUnitSelectedEvent(Hero.CombatId, myTeam: true, manualSelect: true);
        RaiseCardSelectedEvent(true, Hero.CombatId, EmberBolt, cardUsable: false);
        Assert.Equal("idle_ready", ClipAfter(0.2f, Hero));
        // Two seconds on, the wind-up is still held, as it waits for the card to be used or let
        // go.
        RaiseCardSelectedEvent(true, Hero.CombatId, EmberBolt, cardUsable: true);
        Assert.Equal("attack_projectile_start", ClipAfter(2, Hero));
        // A skill id of -1 means that no card is selected any more, which cancels the wind-up.
        RaiseCardSelectedEvent(true, Hero.CombatId, -1, cardUsable: true);
        Assert.Equal("idle_ready", ClipAfter(0.2f, Hero));

        RaiseCardSelectedEvent(true, Hero.CombatId, EmberBolt, cardUsable: true);
        // The card is used before the selection is cleared. In this order the clearing no longer
        // cancels the wind-up, which lasts until the attack is raised.
        RaiseCardUsedEvent(EmberBolt, Hero.CombatId, 0);
        RaiseCardSelectedEvent(true, Hero.CombatId, -1, cardUsable: true);
        Assert.Equal("attack_projectile_start", ClipAfter(0.2f, Hero));
        Attack(Hero);
        Assert.Equal("attack_projectile_execute", ClipAfter(FrameSeconds, Hero));
        Assert.Equal(1, ImpactsDuring(() => Run(0.4f)));
        RaiseUnitChannelingEvent(true, Hero.CombatId);
        Assert.Equal("attack_projectile_execute_channel", ClipAfter(2, Hero));
        RaiseUnitChannelingEvent(false, Hero.CombatId);
        Assert.Equal("idle_ready", ClipAfter(0.2f, Hero));
    }

    [Fact]
    public void AnAttackWaitsForAFlinchToEndAndStillLandsWhenCutShort()
    {
        // The attack arrives during the flinch. It still waits at 0.3 seconds and is playing by
        // 0.5.
        Hurt(Enemy);
        Attack(Enemy);
        Assert.Equal("hit", ClipAfter(0.3f, Enemy));
        Assert.Equal("attack_projectile_execute_solo", ClipAfter(0.2f, Enemy));
        // A second flinch interrupts the attack before it has landed. The impact must then come
        // within one frame and only once, or the combat would lose a hit or count it twice.
        Hurt(Enemy);
        Assert.Equal(1, ImpactsDuring(() => Run(FrameSeconds)));
    }

    [Theory]
    [InlineData(UnitView.WalkModes.Attacking, 2f, 0.02f)]
    [InlineData(UnitView.WalkModes.Attacking, 2f, 0.1f)]
    [InlineData(UnitView.WalkModes.AttackStepForward, 0f, 0.1f)]
    public void AnAttackerWalksIntoRangeAndEndsExactlyWhereItBegan(UnitView.WalkModes mode, float range, float frameSeconds)
    {
        var model = Enemy.SceneObject!;
        var (home, facing) = (model.Position, model.Forward);
        // The goal is about 3.6 away, the root of 2² + 3², so a range of 2 leaves about 1.6 to
        // walk.
        var goal = home + new Vector3(2, 0, -3);
        // NaN sorts below each number, so the range check fails if the unit never arrives.
        var gap = float.NaN;
        RaiseUnitRotatingEvent(false, Enemy.CombatId, goal, () => RaiseUnitWalkingEvent(false, Enemy.CombatId, range, goal, mode, Arrive));
        // Steps the loop directly to control the frame length, as long frames could overshoot the
        // goal. The six seconds cover the way there, the attack and the way back.
        for (var time = 0f; time < 6; time += frameSeconds)
        {
            Loop.Step(frameSeconds);
        }

        // With a range of 2 the unit may stop between 1 and 2.06 from the goal. With a range of 0
        // both limits are 0, so it has to stand exactly on it.
        Assert.InRange(gap, range / 2, range * 1.03f);
        // Compared without a tolerance, so that small errors cannot add up over many attacks.
        Assert.Equal(home, model.Position);
        Assert.Equal(1, Vector3.Dot(facing, model.Forward), 0.001f);

        void Arrive()
        {
            gap = Vector3.Distance(model.Position, goal);
            Attack(Enemy);
        }
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.7f)]
    public void ACastThatFollowsAtOnceIsNotFoughtByTheWayBack(float pause)
    {
        var model = Enemy.SceneObject!;
        var (home, facing) = (model.Position, model.Forward);
        // The goal lies behind the unit and to one side, which forces a wide turn. The second cast
        // mirrors it to the other side.
        RaiseUnitRotatingEvent(false, Enemy.CombatId, home - facing + Vector3.UnitX, () => Attack(Enemy));
        Run(0.8f + pause);

        RaiseUnitRotatingEvent(false, Enemy.CombatId, home - facing - Vector3.UnitX, () => Attack(Enemy));
        // The second cast has to land exactly once although the unit may still be returning from
        // the first, and the unit must end up facing as it did at the start.
        Assert.Equal(1, ImpactsDuring(() => Run(5)));
        Assert.Equal(1, Vector3.Dot(facing, model.Forward), 0.001f);
    }

    [Fact]
    public void AGoalWithinRangeOrUnderfootIsReachedAtOnceAndAnEndlessWalkTimesOut()
    {
        var home = Hero.SceneObject!.Position;
        var arrivals = 0;
        // No frame runs before the check, so the callbacks have to come during the raise. The
        // first goal is 1 away with a range of 2, and the second is the unit's own position, which
        // gives no direction to turn to. The reset reports no arrival and leaves the unit at home,
        // hence 2 and not 3.
        RaiseUnitWalkingEvent(false, Hero.CombatId, 2, home + Vector3.UnitZ, UnitView.WalkModes.Attacking, () => arrivals++);
        RaiseUnitRotatingEvent(false, Hero.CombatId, home, () => arrivals++);
        RaiseUnitWalkingEvent(false, Hero.CombatId, 0, Vector3.Zero, UnitView.WalkModes.ResetPosition, () => arrivals++);
        Assert.Equal((2, home), (arrivals, Hero.SceneObject!.Position));

        // A goal 500 away cannot be reached in time. The unit still runs at 1.9 seconds, and by
        // 2.1 the timeout has called the callback, so that the combat goes on.
        RaiseUnitWalkingEvent(false, Hero.CombatId, 1, new(0, 0, 500), UnitView.WalkModes.Attacking, () => arrivals++);
        Assert.Equal("run", ClipAfter(1.9f, Hero));
        Run(0.2f);
        Assert.Equal(3, arrivals);
        ExpectError("Move failed, fallback timeout used!");
    }

    [Fact]
    public void TheRestingPoseFollowsHealthAndStatus()
    {
        // The values 0.39 and 0.41 lie on either side of the limit for the weary pose. The event
        // only prompts the view to look at the health again.
        Enemy.HealthCurrent = Enemy.GetMaxHealth() * 0.39f;
        Hurt(Enemy);
        Assert.Equal("idle_weary", ClipAfter(1, Enemy));
        Enemy.HealthCurrent = Enemy.GetMaxHealth() * 0.41f;
        RaiseUnitHealEvent(Enemy.CombatId, 1, false, false);
        Assert.Equal("idle", ClipAfter(0.1f, Enemy));
        // The stun decides the pose even though the health alone would give the plain idle.
        Enemy.StatusEffects.Add(Effect(StatusEffectName.Stun, Enemy));
        RaiseUnitStatusEffectEvent(Enemy.CombatId);
        Assert.Equal("idle_dazed", ClipAfter(0.1f, Enemy));
    }

    [Fact]
    public void TheDeadFallAndDissolveOnceWhileTheLivingCelebrate()
    {
        var model = Enemy.SceneObject!;
        var material = model.Require<MeshRenderer>().Material;
        var shadow = model.Require<UnitView>().DropShadow = SceneObject.Create("shadow");
        Hurt(Enemy);
        Enemy.Alive = false;
        RaiseUnitDeadEvent(Enemy.CombatId);
        Assert.Equal("die", ClipAfter(1.2f, Enemy));

        // Another hit, a second death and the victory must neither restart the fall nor pull the
        // dead unit out of it.
        Hurt(Enemy);
        RaiseUnitDeadEvent(Enemy.CombatId);
        Helper_Matchmaker.RaiseVictoryEvent();
        Run(0.1f);
        Assert.Equal(("die", "victory", "attack_roar"), (ClipAfter(0, Enemy), ClipAfter(0, Hero), ClipAfter(0, Units[1])));
        Run(1.5f);
        // About 2.8 seconds after the first death the model is partly dissolved, and at about 4
        // seconds both it and its shadow are gone.
        Assert.InRange(material.GetFloat(Material.Dissolve), 0.5f, 0.9f);
        Run(1.2f);
        Assert.False(model.Exists() || shadow.Exists());
    }

    [Fact]
    public void AModelWithoutClipsOrSettingsNeverHoldsUpTheCombat()
    {
        var model = Rebuild(Enemy, new SceneObject("rig").With(new Animator { Graph = new AnimationGraph().State(new Clip("idle", 1)) }));
        var view = model.Require<UnitView>();
        // These are the defaults for a model without speed or range settings.
        Assert.Equal((7.5f, 3f), (view.GetRunSpeed(), view.GetAttackRange("attack_slam_execute")));
        Hurt(Enemy);
        ExpectError("doesn't have anmiation parameter: hit");
        // The impact has to come during the raise itself, as there is no attack clip whose
        // progress could trigger it.
        Assert.Equal(1, ImpactsDuring(() => Attack(Enemy)));
        ExpectError("doesn't have anmiation parameter: attack");
    }

    [Fact]
    public void AChildsAnimatorAndSpeedsMoveToTheRoot()
    {
        var graph = new AnimationGraph().Number("attack_slam_speed").State(new Clip("idle", 1));
        var model = Rebuild(Enemy, new SceneObject("rig").With(
            new Animator { Graph = graph },
            new AnimationSpeedScaler { SpeedAttackSlam = 2 },
            new AttackRangeSettings { AttackSlamRange = 1 }));

        // Finding a single animator in the whole model, and finding one on the root, together show
        // that it was moved and not copied. The speed of 2 shows that the scaler's settings
        // reached it.
        Assert.Equal(2, Assert.Single(model.GetAllInChildren<Animator>()).GetFloat("attack_slam_speed"));
        Assert.NotNull(model.Get<Animator>());
        // The configured range of 1 yields 1.8 for this clip and one more for its solo variant.
        Assert.Equal(1.8f, model.Require<UnitView>().GetAttackRange("attack_slam_execute"));
        Assert.Equal(2.8f, model.Require<UnitView>().GetAttackRange("attack_slam_execute_solo"));
    }

    private static void Attack(UnitInstance unit) => RaiseUnitAttackingEvent(false, unit.CombatId, null, EmberBolt);

    /// <summary>
    /// Raises only the event and leaves the health alone, so tests set HealthCurrent themselves.
    /// The last flag keeps a damage number from floating up.
    /// </summary>
    private static void Hurt(UnitInstance unit) => RaiseUnitDamageEvent(unit.CombatId, 1, Elements.None, false, false, true);

    private static string? ClipAfter(float seconds, UnitInstance unit)
    {
        Run(seconds);
        return unit.SceneObject!.Require<Animator>().CurrentClip?.Name;
    }

    /// <summary>
    /// Counts only the events marked as done, which report a landed attack. The raise that starts
    /// an attack has the flag unset and is not counted. The event is static, so the handler is
    /// taken off again.
    /// </summary>
    private static int ImpactsDuring(Action action)
    {
        var impacts = 0;
        OnUnitAttacking += Count;
        action();
        OnUnitAttacking -= Count;
        return impacts;

        void Count(bool done, int combatId, SceneObject? target, int skillId) => impacts += done ? 1 : 0;
    }

    /// <summary>Hands the unit's events to a bare model that holds only <paramref name="rig"/>.</summary>
    private static SceneObject Rebuild(UnitInstance unit, SceneObject rig)
    {
        // The old view goes first, so that only the bare model's view answers to this combat id.
        unit.SceneObject!.Require<UnitView>().Destroy();
        var model = Scenes.Add(new SceneObject("bare").With(new UnitView { CombatId = unit.CombatId }).Holding(rig));
        Run(FrameSeconds);
        return model;
    }
}
