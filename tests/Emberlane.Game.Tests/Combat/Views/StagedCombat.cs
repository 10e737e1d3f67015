/*
 * Builds a combat on the client side from a battle made with a fixed seed, and gives derived tests
 * the means to act on it. Stage has to run first: it fills Units and Map, loads the scene,
 * instantiates the templates, spawns the units and hands the first move to the hero. After that a
 * test changes the units directly and raises events, or drives the pointer through Point and the
 * methods built on it. The pointer methods and GiveMove run a frame before they return, so the
 * views have had a chance to react.
 */
using Emberlane.Content.Art;
using Emberlane.Content.Kit;
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Ui;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>A battlefield with its screen and units but no server: the test raises the events that the controller would.</summary>
public abstract class StagedCombat : TitleTest
{
    protected const int Cleave = 501;
    protected const int EmberBolt = 502;
    protected const int Mend = 503;
    protected const int CinderRain = 504;

    /// <summary>Two enemies in each of the lanes 0 and 2.</summary>
    private const int FirstMap = 101;

    protected List<UnitInstance> Units { get; private set; } = [];

    protected MapDefinition Map { get; private set; } = null!;

    /// <summary>
    /// Relies on the battle listing the home heroes first, and throws until Stage has filled the
    /// list.
    /// </summary>
    protected UnitInstance Hero => Units[0];

    protected static CombatView View => CombatView.Instance;

    /// <summary>
    /// Inactive views are searched too, so a hidden bar or icon can still be found. Throws if the
    /// unit has no view of this type.
    /// </summary>
    protected static T ViewOf<T>(UnitInstance unit)
        where T : BoundUnitView =>
        Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))
            .First(view => view.CombatId == unit.CombatId);

    protected static CombatCardView CardOf(int skillId) =>
        Scenes.FindComponents<CombatCardView>().Single(card => card.CardView.Skill.Id == skillId);

    /// <summary>
    /// The pointer moves before the button changes, so a press or release happens at the new
    /// position. The frame afterwards lets the interface handle both.
    /// </summary>
    protected static void Point(Vector2 position, Action? button = null)
    {
        Input.MovePointer(position);
        button?.Invoke();
        Run(FrameSeconds);
    }

    protected static void Press(int skillId) => Point(CardOf(skillId).Owner.Position.XY(), Input.PressPointer);

    protected static void Release() => Point(Input.PointerPosition, Input.ReleasePointer);

    /// <summary>
    /// Press and release fall into separate frames, as Point runs one after each.
    /// </summary>
    protected static void Click(SceneObject target)
    {
        Point(target.Require<Box>().WorldArea.Center, Input.PressPointer);
        Release();
    }

    /// <summary>
    /// The target is also named as the source of the effect. The last turn is a round number and
    /// not a duration: 5 in round 2 leaves 3 rounds.
    /// </summary>
    protected static StatusEffect Effect(StatusEffectName name, UnitInstance target, int lastTurn = 3) =>
        new(name, EmberBolt, lastTurn, target.CombatId, target.Team, target.CombatId);

    /// <summary>
    /// Throws unless exactly one enemy stands on the place.
    /// </summary>
    protected UnitInstance EnemyAt(int row, int column) =>
        Units.Single(unit => unit.Team != Battle.HomeTeam && (unit.PositionRow, unit.PositionColumn) == (row, column));

    protected void Stage(int heroes = 1)
    {
        Map = Helper_TitleData.GetMapDefinitionById(FirstMap)!;
        List<Card> hand = [.. new[] { Cleave, EmberBolt, Mend, CinderRain }.Select(id => new Card { SkillId = id })];
        // The heroes get the ids from 1 upwards and share the same four cards. The fixed seed
        // makes the battle the same on each run.
        Units = Battle.OnMap(Title.Tables, [.. Enumerable.Range(1, heroes).Select(id => new HeroSetup(id, 0, hand))], Map, seed: 1).Units;

        // The game controller is there for its settings, and must not start a login.
        Scenes.Persist(new SceneObject("GameController")
            .With(new StagedUnits { Units = Units }, new GameController { Enabled = false })
            .Holding(Widgets.Node(new SpriteManager()).Set(SpriteCatalogue.Fill)));
        Scenes.Load(Map.Scene);
        Run(FrameSeconds);
        Templates.Instantiate("Combat/MapSetup");
        Templates.Instantiate("Combat/GameCamera");
        Templates.Instantiate("Combat/CombatUI");
        // The grid has to be set up before the units are spawned onto it.
        new MapSetup().Initialize(Map.Columns, Map.Rows, heroes);
        Units.ForEach(unit => Helper_CombatClient.OnUnitSpawned(unit, Battle.HomeTeam, Map));
        Run(FrameSeconds);
        Helper_Matchmaker.RaiseStartCombatEvent();
        Helper_CombatEvents.RaiseUnitSelectedEvent(Hero.CombatId, true, false);
        GiveMove(mine: true);
    }

    /// <summary>
    /// Announces the round and the move, then updates each of the hero's cards, since no server
    /// does so here. On the hero's own move, a card that costs 4 with 3 mana is reported as not
    /// usable, lacking mana, but having the turn.
    /// </summary>
    protected void GiveMove(bool mine, int round = 0)
    {
        Helper_CombatEvents.RaiseNewRoundEvent(mine ? Battle.HomeTeam : Battle.AwayTeam, round, mine);
        Helper_CombatEvents.RaisePlayerMoveEvent(mine);
        var hasTurn = mine && Helper_Combat.UnitIsAllowedTurn(Hero);
        foreach (var skill in Hero.Skills.Select(skill => skill.SkillDefinition))
        {
            var enoughMana = Hero.ManaCurrent >= skill.ManaCost;
            Helper_CombatEvents.RaiseCardUpdateEvent(Hero.CombatId, skill.Id, hasTurn && enoughMana, enoughMana, hasTurn);
        }

        Run(FrameSeconds);
    }
}
