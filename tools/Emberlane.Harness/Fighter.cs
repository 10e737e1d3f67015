using System.Numerics;
using Emberlane.Engine.Core;
using Emberlane.Engine.Values;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Harness;

/// <summary>Plays the own side of a combat by pointer. Make it before the combat starts, since it has to hear whose move it is.</summary>
public sealed class Fighter
{
    private const int MostMoves = 80;
    private const float SettleSeconds = 0.3f;

    /// <summary>Pixels in front of an enemy, where the carried card does not hide it.</summary>
    private const float ShortOfEnemy = 170;

    private readonly GameHarness _game;
    private bool _hasMove;

    public Fighter(GameHarness game)
    {
        _game = game;
        Helper_CombatEvents.OnPlayerMove += myMove => _hasMove = myMove;
        Helper_Matchmaker.OnStartCombatWarmup += () => IsDecided = _hasMove = false;
        Helper_Matchmaker.OnVictory += () => IsDecided = true;
    }

    public bool IsDecided { get; private set; }

    public static IEnumerable<UnitInstance> Heroes => Living.Where(IsOwn);

    public static IEnumerable<UnitInstance> Enemies => Living.Where(unit => !IsOwn(unit));

    public static IEnumerable<CombatCardView> PlayableCards => Scenes.FindComponents<CombatCardView>().Where(card => card.IsPlayable);

    private static IEnumerable<UnitInstance> Living => Helper_CombatClient.UnitsList?.Where(unit => unit.Alive) ?? [];

    /// <summary>Where the unit's feet are on the screen.</summary>
    public static Vector2 PlaceOf(UnitInstance unit) => GameCamera.Instance.MainCamera.WorldToScreen(unit.LocationObject!.Position).XY();

    /// <summary>Waits for the own move; false when the combat is decided first.</summary>
    public bool WaitForMove()
    {
        _game.RunUntil(() => _hasMove || IsDecided, what: "the player's move");
        _game.Run(SettleSeconds);
        return !IsDecided;
    }

    /// <summary>Presses the card and carries it to the lane of a unit that it may be cast on.</summary>
    public void Aim(CombatCardView card)
    {
        var candidates = card.CardView.Skill.Target == Target.Attack ? Enemies : Heroes;
        var target = candidates.OrderByDescending(unit => Helper_Combat.HasStatusEffect(unit, StatusEffectName.Taunt))
            .ThenByDescending(unit => unit.PositionRow)
            .ThenBy(unit => unit.HealthCurrent)
            .First();
        _game.PressAt(_game.PositionOf(card));
        _game.MoveTo(PlaceOf(target) - new Vector2(0, IsOwn(target) ? 0 : ShortOfEnemy));
    }

    /// <summary>Lets go of the aimed card, and waits until the server has taken the move.</summary>
    public void Cast()
    {
        _game.Release();
        WaitForAnswer();
    }

    /// <summary>Plays the costliest attack card at hand, else the free attack, else passes.</summary>
    public void Move()
    {
        var attacks = PlayableCards.Where(card => card.CardView.Skill.Target == Target.Attack);
        if (attacks.MaxBy(card => card.CardView.Skill.ManaCost) is { } attack)
        {
            Aim(attack);
            Cast();
            return;
        }

        if (!_game.CanPress("combat/strike") && Heroes.FirstOrDefault(Helper_Combat.UnitIsAllowedTurn) is { } hero)
        {
            _game.ClickAt(PlaceOf(hero));
        }

        _game.Click(_game.CanPress("combat/strike") ? "combat/strike" : "combat/pass");
        WaitForAnswer();
    }

    /// <summary>Makes the move that the server would make in the player's place, choosing the hero first.</summary>
    public void Move(Tactician advisor)
    {
        var options = Heroes.SelectMany(hero => hero.Skills.Select(skill => (hero, skill)));
        if (advisor.Choose(Helper_CombatClient.UnitsList!, options) is not { } aim)
        {
            Move();
            return;
        }

        _game.Click(Locator.Of<HeroSelectView>(area => area.CombatId == aim.Caster.CombatId));
        _game.Run(SettleSeconds);
        if (aim.Definition.BaseSkill)
        {
            _game.Click("combat/strike");
        }
        else
        {
            _game.Drag(Locator.Of<CombatCardView>(card => card.CardView.Skill.Id == aim.Definition.Id), PlaceOf(aim.MainTarget));
        }

        WaitForAnswer();
    }

    /// <summary>Moves until the combat is decided, and waits for the end screen.</summary>
    public CombatEndView FightToTheEnd()
    {
        for (var moves = 0; moves < MostMoves && WaitForMove(); moves++)
        {
            Move();
        }

        return _game.WaitFor<CombatEndView>();
    }

    private static bool IsOwn(UnitInstance unit) => unit.Team == Matchmaker.Instance.MatchmakeSettings.Team;

    private void WaitForAnswer() => _game.RunUntil(() => !_hasMove, seconds: 2, "the server to take the move");
}
