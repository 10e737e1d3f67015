/*
 * Builds the two viewer scenes, one for units and one for effects. Each gathers its templates by
 * path, gives them to a viewer controller, and returns it with a landscape, a camera and a canvas
 * whose buttons call that controller. The effects scene also needs a caster and a dummy, made
 * before the controller because its EffectRange refers to them.
 */
using Emberlane.Content.Units.Enemies;
using Emberlane.Content.Units.Heroes;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.View;
using Emberlane.Game.DevTools.Viewers;

namespace Emberlane.Content.DevTools;

/// <summary>The scenes that show every unit and every effect, one at a time.</summary>
internal static class ViewerScenes
{
    public static IEnumerable<SceneObject> Units()
    {
        // The attacker is no registered unit, so its template is added by hand, after the others.
        // It takes the builder method itself, not a finished object.
        var viewer = Node(new UnitsViewerController { Objects = [.. Under("Units/"), new Template(nameof(AttackTester), Attacker)] });
        var camera = Stage.Viewpoint(eye: new(3, 4.6f, -13), aim: new(0, 1.5f, 0), fieldOfView: 42);
        return [Stage.Ground(), camera, Controls("dev/units", viewer), viewer];
    }

    public static IEnumerable<SceneObject> Effects()
    {
        // Effects are made a little above the origin, which is where the caster's hands are.
        var caster = Stage.Unit(Nerys.Figure, new(0, 0, -1.2f));
        // Effects start close to the caster, and with its collider off they do not strike it on
        // their way to the dummy. The model must have a collider, or this throws.
        caster.GetInChildren<Collider>()!.Enabled = false;

        // Beams ask what they strike for its combat id.
        var bullseye = new SceneObject("Bullseye") { LocalPosition = Vector3.UnitY };
        // Stands 7.2 from the caster and is turned 180 degrees to face it. The UnitView is there
        // for its id and stays disabled, so its updates do not run.
        var dummy = Stage.Unit(TrainingDummy.Figure, new(0, 0, 6), heading: 180)
            .Carrying(new UnitView { CombatId = 1, Enabled = false })
            .Containing(bullseye, new SceneObject("Middle").Tagged(EffectController.AoeTargetTag));

        var viewer = Node(
            new EffectsViewerController { Effects = [.. Under("Effects/")], Range = new EffectRange(caster, dummy, bullseye) });
        var camera = Stage.Viewpoint(eye: new(2.5f, 14, -17), aim: new(0, 1.5f, 3), fieldOfView: 42);
        return [Stage.Ground(), camera, caster, dummy, Controls("dev/effects", viewer), viewer];
    }

    /// <summary>
    /// The slash at the end of the folder keeps out paths that merely begin with the same word.
    /// Callers spread the result into a list at once, so a template registered after the scene is
    /// built is missing from it.
    /// </summary>
    private static IEnumerable<Template> Under(string folder) =>
        Templates.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(Templates.Get);

    /// <summary>
    /// The effects are given by name, so a misspelt or renamed one is not caught by the compiler.
    /// </summary>
    private static SceneObject Attacker() => Stage.Unit(Tamsin.Figure, Vector3.Zero).With(
        new AttackTester { AttackProjectilePrefab = "Strike", AttackSlamPrefab = "Hammerfall", AttackSummonPrefab = "Mend" });

    // An effect in test mode puts its numbers on the object named "Canvas".
    private static Canvas Controls(string title, ViewerController viewer) => ScreenCanvas("Canvas", 0,
        Banner(title, Theme.Violet).At(Anchor.Top, 0, -48),
        ExitButton(viewer.Exit).Named("Exit"),
        Column(
            Well(viewer.Name = Heading(size: Theme.TitleSize).Tinted(Theme.Highlight).Wide(800)).Padded(14),
            Row(
                Step("Previous", Theme.Accent, viewer.Previous, Icon("icons/arrow-left", 64)),
                Step("Repeat", Theme.Plain, viewer.Repeat, Icon("icons/repeat", 64)),
                Step("Next", Theme.Primary, viewer.Next, Icon("icons/arrow-right", 64)),
                Step("Next10", Theme.Accent, viewer.Next10, Heading().Showing("+10"))).Spaced(16))
            .On(Skins.Panel)
            .Padded(48)
            .At(Anchor.Bottom, 0, 40));

    /// <summary>
    /// Four of these with their gaps take 4 × 210 + 3 × 16 = 888.
    /// </summary>
    private static Button Step(string name, Palette palette, Action clicked, ISceneNode face) =>
        Button(palette, clicked, face).Wide(210).Named(name);
}
