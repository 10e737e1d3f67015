using System.Numerics;
using Emberlane.Engine.Core;
using Emberlane.Engine.Host;
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Definitions;

namespace Emberlane.Soak.Playing;

/// <summary>
/// Presses and drags at random, often faster than a screen can open or close. No error may be logged, and now and then it must be
/// possible to get back to the menu.
/// </summary>
internal sealed class Monkey(Trial trial, GameHarness game)
{
    private const string Gestures = "monkey_gestures";
    private const int SpellsPerBoot = 10;
    private const int LongestSpell = 500;
    private const int RememberedGestures = 12;
    private const int MostMoves = 40;
    private const float IntroSeconds = 6;

    private static readonly string[] Texts = ["", "Ash", "x", "<b>{0}", "ash@example.org", "a long password", "جواہرات", new('W', 300)];

    /// <summary>Logged on purpose: a composed dialog text, a refused name or sign-in, a call that ends during a login.</summary>
    private static readonly string[] IntendedErrors =
    [
        "Localization (CALLBACK ERROR: ", "Cloud Script function UpdateHeroName", "Trying to anonymous login now",
        "Reason: Can't authenticate", "Reason: Facebook Error", "and that's wrong", "LoginStatusMethod: default",
    ];

    /// <summary>The developer's tools sign out and wipe the account behind the game's back, so the backend refuses it things.</summary>
    private static readonly string[] DeveloperErrors =
        ["error in the Cloud Script function", "You cannot afford that.", "Main menu reload fail"];

    private readonly Random _random = trial.Random;
    private readonly Fighter _fighter = new(game);
    private readonly Queue<string> _latest = [];
    private readonly Dictionary<string, int> _presses = [];

    public static void Run(Trial trial, BootOptions start) => trial.Repeat(Gestures, () =>
    {
        using var game = new GameHarness(start with
        {
            Combat = start.Combat with { Seed = trial.Random.Next() },
            OnUnexpectedError = error => trial.Fail(error),
        });
        game.Errors.Expect([.. IntendedErrors, .. start.DevMode ? DeveloperErrors : []]);
        Helper_Matchmaker.OnStartCombat += () => trial.Tally.Add("monkey_combats_started");
        Helper_Matchmaker.OnVictory += () => trial.Tally.Add("monkey_combats_finished");
        HoldAnswersBack(trial.Random);
        new Monkey(trial, game).Romp();
    });

    /// <summary>The harness answers each call by the next frame. A real line leaves time to press something else meanwhile.</summary>
    private static void HoldAnswersBack(Random random)
    {
        var usualFrames = random.Pick(1, 4, 12);
        Loop.Polling -= PlayFabClientAPI.Pump;
        Loop.Polling += () =>
        {
            if (random.OneIn(usualFrames))
            {
                PlayFabClientAPI.Pump();
            }
        };
    }

    /// <summary>Names a control with the view that it belongs to, since many are called alike.</summary>
    private static string NameOf(SceneObject control)
    {
        var view = control;
        while (view.Parent is not null && !view.Name.Contains("View") && !view.Name.Contains("Controller"))
        {
            view = view.Parent;
        }

        return $"{view.Name}:{control.Name}".Replace("(Clone)", "");
    }

    /// <summary>By design these hide every way on, or send the game to another server or over a line that takes real time.</summary>
    private static void UndoDeveloperSwitches()
    {
        if (!GameController.Instance.DevMode || Scenes.FindComponent<DevView>() is not { } panel)
        {
            return;
        }

        var settings = Matchmaker.Instance.MatchmakeSettings;
        (settings.IsLocalNetwork, settings.FakeLatency, settings.FakePacketLoss) = (false, 0, 0);
        if (Scenes.Find(DevView.MenuCanvasName) is null)
        {
            panel.ToggleMainMenu();
        }

        if (Scenes.Find(CombatNames.CombatScreen) is null)
        {
            panel.ToggleCombatUi();
        }
    }

    private void Romp()
    {
        for (var spell = 0; spell < SpellsPerBoot && trial.Tally[Gestures] < trial.Size; spell++)
        {
            for (var left = _random.Next(LongestSpell); left > 0 && trial.Tally[Gestures] < trial.Size; left--)
            {
                Gesture();
                UndoDeveloperSwitches();
                trial.Tally.Add(Gestures);
                game.Run(_random.Pick(0, 0, 0, 0.1f, 0.1f, 0.3f, 0.3f, 1));
            }

            WayOut.ToMenu(game);
            if (_random.OneIn(3))
            {
                game.Calendar.Advance(TimeSpan.FromMinutes(_random.Next(60)));
            }

            if (_random.OneIn(2))
            {
                SetOut();
            }
        }
    }

    /// <summary>Chance alone seldom gets into a combat, and hardly ever to its end.</summary>
    private void SetOut()
    {
        var affordable = Helper_PlayerData.PlayerMaps.FindAll(map => map.MapDefinition.EnergyCost <= Helper_PlayerData.GetPlayerEnergy());
        if (affordable.Count == 0)
        {
            return;
        }

        var map = _random.Pick(affordable).MapDefinition;
        trial.Doing($"setting out for map {map.Id}");
        Matchmaker.Instance.PrepareMatchmake(map.MapType == MapType.Pvp ? GameMode.Pvp : GameMode.Pve, map.Id);
        Matchmaker.Instance.Matchmake();
        game.Run(_random.Pick(0, IntroSeconds, IntroSeconds));
        for (var moves = _random.Pick(0, MostMoves); moves > 0 && Fighter.Heroes.Any() && _fighter.WaitForMove(); moves--)
        {
            _fighter.Move();
        }
    }

    private void Gesture()
    {
        var (from, name) = ChoosePlace();
        _latest.Enqueue(name);
        if (_latest.Count > RememberedGestures)
        {
            _latest.Dequeue();
        }

        trial.Doing($"gesture {trial.Tally[Gestures]}, the latest first: {string.Join(", ", _latest.Reverse())}");
        if (_random.OneIn(name.Contains("CombatCardView") ? 1 : 5))
        {
            game.DragFrom(from, AnyPlace());
            return;
        }

        game.ClickAt(from);
        if (TextInput.Focused is not null)
        {
            Input.Type(_random.Pick(Texts));
            game.PressKey(_random.Pick(Key.Enter, Key.Backspace));
        }
    }

    /// <summary>Mostly something that takes the pointer, and of two such the one that has been pressed less.</summary>
    private (Vector2 Place, string Name) ChoosePlace()
    {
        var targets = Scenes.FindComponents<Component>().Where(part => part is IPressHandler).OrderBy(_ => _random.Next());
        var candidates = _random.OneIn(5) ? [] : targets.Where(part => game.CanPress(part)).Take(2).ToList();
        if (candidates.MinBy(part => _presses.GetValueOrDefault(NameOf(part.Owner))) is not { } chosen)
        {
            var place = AnyPlace();
            return (place, $"{place:0}");
        }

        var name = NameOf(chosen.Owner);
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        trial.Tally.Meet("monkey_controls_pressed", name);
        return (game.PositionOf(chosen), name);
    }

    private Vector2 AnyPlace() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);
}
