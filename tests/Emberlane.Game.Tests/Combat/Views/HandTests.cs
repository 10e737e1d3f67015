/*
 * Exercises the hand on a staged combat by moving the pointer itself. Press takes hold of a card,
 * Point moves it and Release drops it; the tests check lit lanes and target marks while the card
 * is still held. What a drop or click causes is read through Raised, which records the combat
 * events of one action. Stage comes first in each test, and GiveMove decides whose turn it is.
 */
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Text;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Combat.View.Hud;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>Pressing, dragging and dropping cards, and the buttons beside them.</summary>
public sealed class HandTests : StagedCombat
{
    /// <summary>
    /// A lane counts as lit when its LaneView can be found at all, so an empty result means that no
    /// lane is showing.
    /// </summary>
    private static IEnumerable<string> LitLanes =>
        Scenes.FindComponents<LaneView>().Select(lane => $"{lane.Target} {lane.TargetAoe} {lane.LaneNumber}");

    /// <summary>
    /// Lane 1 is missing from the first row because no enemy stands there. A taunter in column 2
    /// narrows a single attack to that lane, but leaves an attack on all and a support card as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData(EmberBolt, false, new[] { "Attack Single 0", "Attack Single 2" })]
    [InlineData(EmberBolt, true, new[] { "Attack Single 2" })]
    [InlineData(CinderRain, true, new[] { "Attack All 0" })]
    [InlineData(Mend, true, new[] { "Support Single 0", "Support Single 1" })]
    public void AHeldCardLightsTheLanesThatItMayGoTo(int skillId, bool taunted, string[] lit)
    {
        Stage(heroes: 2);
        if (taunted)
        {
            EnemyAt(0, 2).StatusEffects.Add(Effect(StatusEffectName.Taunt, EnemyAt(0, 2)));
        }

        Press(skillId);
        Assert.Equal(lit, LitLanes);

        Release();
        Assert.Empty(LitLanes);
    }

    [Fact]
    public void ACardDroppedOnALitLaneGoesToThatLaneAndMarksWhomItReaches()
    {
        // Over is the unit under the pointer, which need not be the one reached: pointing at the
        // rear enemy of lane 2 marks the one in front of it. Three heroes lead the unit list, so
        // skipping three leaves the enemies.
        Stage(heroes: 3);
        (int Skill, UnitInstance Over, int Lane, UnitInstance[] Reached)[] drops =
        [
            (EmberBolt, EnemyAt(0, 2), 2, [EnemyAt(2, 2)]),
            (EmberBolt, EnemyAt(2, 0), 0, [EnemyAt(2, 0)]),
            (Mend, Units[1], 1, [Units[1]]),
            (CinderRain, EnemyAt(2, 2), 0, [.. Units.Skip(3)]),
        ];
        foreach (var (skill, over, lane, reached) in drops)
        {
            Press(skill);
            Point(Fighter.PlaceOf(over));
            Assert.Equal(reached, Units.Where(unit => ViewOf<UnitTargetedView>(unit).IsRunning));
            Assert.Equal(reached, Units.Where(unit => ViewOf<NameplateView>(unit).TargetedHighlight!.IsRunning));
            // The marks are checked before this because the release ends the drag. The event
            // carries skill, caster and lane.
            Assert.Equal([$"CardUsed({skill} {Hero.CombatId} {lane})"], Raised("CardUsed", Release));
        }
    }

    [Fact]
    public void ATaunterBehindTheFrontOfItsLaneIsMarkedAsTheTarget()
    {
        Stage();
        var taunter = EnemyAt(0, 2);
        taunter.StatusEffects.Add(Effect(StatusEffectName.Taunt, taunter));
        Press(EmberBolt);
        // Points at the front unit on purpose, since the taunter behind it has to take over the
        // mark.
        Point(Fighter.PlaceOf(EnemyAt(2, 2)));

        Assert.Equal([taunter], Units.Where(unit => ViewOf<UnitTargetedView>(unit).IsRunning));
    }

    [Fact]
    public void ADropOnAnEmptyLaneOrATapAfterADragCastsNothing()
    {
        Stage();
        Press(EmberBolt);
        // Halfway between the units of columns 0 and 2 lies the empty lane 1.
        Point(Vector2.Lerp(Fighter.PlaceOf(EnemyAt(2, 0)), Fighter.PlaceOf(EnemyAt(2, 2)), 0.5f));
        Assert.Empty(Raised("CardUsed", Release));

        // A completed drag comes first, so that a target left over from it would make the
        // following tap cast a card.
        Press(EmberBolt);
        Point(Fighter.PlaceOf(EnemyAt(2, 0)));
        Release();
        // Combined delegates run in order, so the press comes before the release without a frame
        // between them.
        var tapWithinAFrame = (Action)Input.PressPointer + Input.ReleasePointer;
        Assert.Empty(Raised("CardUsed", () => Point(CardOf(EmberBolt).Owner.Position.XY(), tapWithinAFrame)));
    }

    /// <summary>
    /// Each row breaks a single condition and keeps the others good, so the alert can have only one
    /// cause: not the player's move, a stun, or too little mana.
    /// </summary>
    [Theory]
    [InlineData("combat/no_round", false, false, 9)]
    [InlineData("combat/no_move", true, true, 9)]
    [InlineData("combat/no_mana", true, false, 1)]
    public void ACardThatCannotBePlayedSaysWhyAndCastsNothing(string term, bool myMove, bool stunned, int mana)
    {
        Stage();
        Hero.ManaCurrent = mana;
        if (stunned)
        {
            Hero.StatusEffects.Add(Effect(StatusEffectName.Stun, Hero));
        }

        GiveMove(myMove);
        Press(EmberBolt);
        Point(Fighter.PlaceOf(EnemyAt(2, 0)));

        // The alert must show while the card is still held, not only after the drop.
        Assert.Equal(Localization.Translate(term), Scenes.FindComponent<CombatAlertView>()!.Text.Text);
        Assert.Empty(Raised("CardUsed", Release));
        Run(1.6f);
        Assert.Null(Scenes.FindComponent<CombatAlertView>());
    }

    [Fact]
    public void ATapOnAHeroBringsThatHerosHandAndPanel()
    {
        Stage(heroes: 2);
        Click(ViewOf<HeroSelectView>(Units[1]));

        // All four cards of the hand must have changed owner; one left from the first hero would
        // break the sequence.
        Assert.Equal(Enumerable.Repeat(Units[1].CombatId, 4), Scenes.FindComponents<CombatCardView>().Select(card => card.CombatId));
        Assert.False(ViewOf<HeroInfoView>(Hero).Container.ActiveSelf);
        Assert.True(ViewOf<HeroInfoView>(Units[1]).Container.ActiveSelf);
        Assert.Equal("1", ViewOf<HeroInfoView>(Units[1]).LevelText.Text);
    }

    [Fact]
    public void StrikeGoesForTheFirstLivingEnemyAndPassIsOfferedOnlyOnAMoveWithoutACard()
    {
        Stage();
        var panel = ViewOf<HeroInfoView>(Hero);
        // With the first enemy dead, the strike must skip lane 0 and name lane 2, the last number
        // of the event.
        EnemyAt(0, 0).Alive = false;
        Assert.False(panel.OutOfManaButton.ActiveSelf);
        Assert.Equal([$"CardUsed(500 {Hero.CombatId} 2)"], Raised("CardUsed", () => Click(panel.BaseSkillButton)));

        // Mana is emptied before the move is given, so that the pass button is offered for a move
        // on which no card can be paid.
        Hero.ManaCurrent = 0;
        GiveMove(mine: true);
        Assert.Equal(["MoveFinished(True)"], Raised("MoveFinished", () => Click(panel.OutOfManaButton)));

        GiveMove(mine: true);
        // Taking the move away again must hide the pass button and make the strike button do
        // nothing.
        GiveMove(mine: false);
        Assert.False(panel.OutOfManaButton.ActiveSelf);
        Assert.Empty(Raised("CardUsed", () => Click(panel.BaseSkillButton)));
    }

    [Fact]
    public void WithTheSelectedHeroFallenThePlayerIsAskedForAnother()
    {
        Stage(heroes: 2);
        var hint = Scenes.FindComponent<ChooseHeroHint>()!.Hint;
        Hero.Alive = false;
        // A fallen hero alone is no reason to ask; the hint waits until the player has the move.
        GiveMove(mine: false);
        Assert.False(hint.ActiveSelf);

        GiveMove(mine: true);
        Assert.True(hint.ActiveSelf);

        Click(ViewOf<HeroSelectView>(Units[1]));
        Assert.False(hint.ActiveSelf);
    }

    private static List<string> Raised(string name, Action act)
    {
        // The recorder is created just before the action, so earlier events stay out. Names are
        // matched by prefix because the arguments follow in brackets.
        using var hub = new HubRecorder(typeof(Helper_CombatEvents));
        act();
        return hub.Take().FindAll(raised => raised.StartsWith(name, StringComparison.Ordinal));
    }
}
