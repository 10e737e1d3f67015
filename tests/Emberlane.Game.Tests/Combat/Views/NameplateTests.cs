/*
 * Raises combat events on a staged battlefield and checks what the views around a unit then show:
 * its bars, its status icons and the texts that float up from it. Tests that need the battlefield
 * call Stage first, change the hero's own data, raise the matching event and read the views,
 * running simulated time in between where something is animated. Floating texts are looked up
 * among the children of the combat container, in the order in which they were added.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>The bars, status icons and floating texts that follow a unit.</summary>
public sealed class NameplateTests : StagedCombat
{
    /// <summary>
    /// Sliders are compared within this margin, because a moving bar is read at a frame that only
    /// roughly matches the stated time.
    /// </summary>
    private const float Close = 0.02f;

    [Fact]
    public void ALossShowsAtOnceWithATrailAndAGainIsCaughtUpWith()
    {
        Stage();
        var bar = ViewOf<UnitHealthBarView>(Hero);
        // The event carries only the unit's id, so the new health has to be stored in the unit
        // before the event is raised.
        void SetHealth(float share)
        {
            Hero.HealthCurrent = share * Hero.GetMaxHealth();
            Helper_CombatEvents.RaiseUnitHealthEvent(Hero.CombatId);
        }

        // Time runs on from the previous call, so the delays add up: the three checks after the
        // loss fall at 0.28, 0.78 and 1.38 seconds.
        void Expect(float afterSeconds, float main, float secondary)
        {
            Run(afterSeconds);
            Assert.Equal(main, bar.MainSlider.Value, Close);
            Assert.Equal(secondary, bar.SecondarySlider.Value, Close);
        }

        // The main slider drops to 0.6 by the first check while the secondary still stands at 1.
        // The secondary then slides down, passes 0.8 halfway and ends at 0.6.
        SetHealth(0.6f);
        Expect(0.28f, main: 0.6f, secondary: 1);
        Expect(0.5f, main: 0.6f, secondary: 0.8f);
        Expect(0.6f, main: 0.6f, secondary: 0.6f);

        // For a gain the sliders swap roles: the secondary shows the new 0.8 first, and the main
        // one has caught up 0.88 seconds after the change.
        SetHealth(0.8f);
        Expect(0.28f, main: 0.6f, secondary: 0.8f);
        Expect(0.6f, main: 0.8f, secondary: 0.8f);
    }

    [Fact]
    public void AUnitWithoutManaHasAnEmptyManaBar() =>
        Assert.Equal(0, new UnitManaBarView().GetTargetValue(new UnitInstance(new UnitDefinition { Mana = 0 })));

    [Fact]
    public void AShieldBeyondTheMaximumHealthOverflowsItsBar()
    {
        Stage();
        var shield = Effect(StatusEffectName.NeutralShield, Hero);
        shield.Value = 1.5f * Hero.GetMaxHealth();
        Helper_CombatClient.ProcessCombatEvent(shield);
        Run(4);
        Helper_CombatEvents.RaiseUnitStatusEffectEvent(Hero.CombatId);

        Assert.True(ViewOf<UnitShieldBarView>(Hero).Overflow.ActiveSelf);
    }

    [Fact]
    public void FiveEffectsShowOnThePlateAndATapExplainsThemAll()
    {
        Stage();
        GiveMove(mine: true, round: 2);
        // Seven effects are given, two more than the plate has icons for. They last until round 5
        // and the round is 2, so 3 rounds are left.
        Hero.StatusEffects.AddRange(Enum.GetValues<StatusEffectName>().Skip(1).Take(7).Select(name => Effect(name, Hero, lastTurn: 5)));
        // 50 - 2 leaves 48 rounds. The plate shows no running duration for that, while the details
        // put it into words.
        Hero.StatusEffects[0].LastTurn = 50;
        Hero.StatusEffects[1].Count = 3;
        Helper_CombatEvents.RaiseUnitStatusEffectEvent(Hero.CombatId);
        Run(0.1f);

        var icons = ViewOf<NameplateView>(Hero).Owner.GetAllInChildren<NameplateBuffView>();
        // An icon whose duration is not running counts as null here, whatever its label holds.
        Assert.Equal([null, "3", "3", "3", "3"], icons.Select(icon => icon.Duration.IsRunning ? icon.Duration.Text : null));
        Assert.Equal(["", "x3", "", "", ""], icons.Select(icon => icon.Counter.Text));

        // A tap on one icon has to list all seven effects, including those without an icon.
        Click(icons[1]);
        var rows = Scenes.FindComponents<CombatUnitDetailsEffectView>().ToList();
        Assert.Equal(7, rows.Count);
        Assert.Equal(("48 ¡rounds left", "3 ¡stack"), (rows[0].DurationDescription.Text, rows[1].CounterDescription.Text));
        Assert.Equal([false, true], rows.Take(2).Select(row => row.Duration.IsRunning));
    }

    [Fact]
    public void TheNumbersOfAVolleyComeApart()
    {
        Stage();
        for (var hit = 0; hit < 6; hit++)
        {
            Helper_CombatEvents.RaiseUnitDamageEvent(Hero.CombatId, 187, Elements.Red, false, true, false);
            Run(0.1f);
        }

        Run(0.4f);
        // The count of six below matters: without it, numbers that had already vanished would
        // leave no gaps to check and the test would pass.
        var places = Scenes.FindComponents<SCTDamageView>().Select(number => number.SctObject.Position.XY()).ToList();
        // Each pair is compared once, which makes 15 gaps for 6 numbers. A pair collides only if
        // it is too close on both axes, so 0 across and 60 down is still far enough.
        var gaps = places.SelectMany((place, i) => places.Skip(i + 1).Select(other => Vector2.Abs(place - other)));
        Assert.Equal(6, places.Count);
        Assert.DoesNotContain(gaps, gap => gap is { X: < 160, Y: < 56 });
    }

    [Fact]
    public void EachKindOfEventFloatsItsOwnText()
    {
        Stage();
        var id = Hero.CombatId;
        (Action Raise, string? Shown)[] cases =
        [
            (() => Helper_CombatEvents.RaiseUnitDamageEvent(id, 12, Elements.Red, false, false, false), "SCTDamageView 12"),
            (() => Helper_CombatEvents.RaiseUnitDamageEvent(id, 30, Elements.Red, true, true, false),
                "SCTDamageBonusCritView <sprite name=\"element_red\">30"),
            (() => Helper_CombatEvents.RaiseUnitDamageEvent(id, 12, Elements.Red, false, false, true), null),
            (() => Helper_CombatEvents.RaiseUnitDamageEvent(id, 0, Elements.Red, false, false, false), null),
            (() => Helper_CombatEvents.RaiseUnitHealEvent(id, 7, true, false), "SCTHealCritView +7"),
            (() => Helper_CombatEvents.RaiseUnitManaGainEvent(id, 2, false, false), "SCTManaGainView +2"),
            (() => Helper_CombatEvents.RaiseUnitManaLoseEvent(id, 2, false, false), null),
            (() => Helper_CombatEvents.RaiseUnitShieldEvent(id, -12, false, false, false),
                "SCTShieldView <sprite name=\"status_effect_neutralshield\"> 12"),
            (() => Helper_CombatEvents.RaiseCombatInfoEvent(InfoType.StatusEffectGain, id, StatusEffectName.Enrage),
                "SCTEnrageView <sprite name=\"status_effect_enrage\"> Rage"),
        ];
        // No time runs between the cases, so a text has to appear during the raise itself.
        // Whatever was added after the earlier children belongs to this case: none gives null, and
        // two would make SingleOrDefault throw.
        foreach (var (raise, shown) in cases)
        {
            var before = View.CombatContainer.Children.Count;
            raise();
            var text = View.CombatContainer.Children.Skip(before).SingleOrDefault();
            Assert.Equal(shown, text is null ? null : $"{text.Name.Replace("(Clone)", "")} {text.GetInChildren<Label>()!.Text}");
        }
    }

    [Fact]
    public void NoticesStackDownwardsUntilTheMoveEnds()
    {
        Stage();
        // Returns how far below the anchor the newest notice sits, which is the last child of the
        // container.
        float Notice()
        {
            Helper_CombatEvents.RaiseCombatInfoEvent(InfoType.Immune, Hero.CombatId, StatusEffectName.Stun);
            return MathF.Round(ViewOf<NameplateView>(Hero).SCTInfoAnchor.Position.Y - View.CombatContainer.Children[^1].Position.Y);
        }

        // The elements are evaluated from left to right, so each call sees the notices before it
        // and lands 50 lower.
        Assert.Equal([0, 50, 100], [Notice(), Notice(), Notice()]);
        Helper_CombatEvents.RaiseMoveFinishedEvent(false);
        Assert.Equal(0, Notice());
    }
}
