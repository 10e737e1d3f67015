/*
 * Registers the factories for what lies on the battlefield's ground: the marker rectangle, the
 * spawn points, the unit rings and the unit shadow. Register hands over functions, so a template's
 * objects are made when its factory runs. MapSetup gathers the markers, two empty holders and the
 * ground canvas under one root. Marker and PixelsPerUnit are also used by the lane templates, so a
 * change to either moves or resizes the lanes too.
 */
using Emberlane.Content.Worlds;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Combat;

/// <summary>The markers of the battlefield's rectangle, and what lies on its ground.</summary>
internal static class FieldTemplates
{
    /// <summary>How many pixels of the canvas on the ground make one unit of the world.</summary>
    public const float PixelsPerUnit = 100;

    private const float HeroRow = -6.4f;
    private const float EnemyMiddleRow = 3.2f;
    private const float CanvasHeight = 0.07f;

    /// <summary>
    /// The rectangle is centred on the origin, so its corners lie at plus and minus Half. Its Y is
    /// used as z in MapSetup, because the field lies flat.
    /// </summary>
    private static readonly Vector2 Half = Battlefield.Size / 2;

    public static void Register()
    {
        Templates.Register("Combat/MapSetup", MapSetup);
        Templates.Register("Combat/SpawnEnemy", () => new SceneObject { Tag = CombatNames.SpawnEnemyTag });
        Templates.Register("Combat/SpawnHero", () => new SceneObject { Tag = CombatNames.SpawnHeroTag });
        Templates.Register("Combat/CombatUnitSelected", () => Icon("combat/ring-selected", 240)
            .Carrying(new UnitSelectedIndicatorView(), new MoxelUnitSpinner()));
        Templates.Register("Combat/CombatUnitTargeted", () => Icon("combat/ring-targeted", 250)
            .Carrying(
                new UnitTargetedView { ColorFriend = Theme.Success.Light, ColorEnemy = Color.Hex(0xff2d3a) },
                new MoxelUnitSpinner()));
        Templates.Register("Combat/UnitShadow", () => Icon("combat/shadow", 190).Carrying(new UnitShadowView()));
    }

    public static SceneObject Marker(string name, float x, float z) => new(name) { LocalPosition = new Vector3(x, 0, z) };

    /// <summary>
    /// Three corners are enough to give the rectangle's width and depth. The two side markers share
    /// one tag, so a search by that tag finds both and has to tell them apart by name or place.
    /// </summary>
    private static SceneObject MapSetup() => new SceneObject().Holding(
        Marker(CombatNames.TopLeft, -Half.X, Half.Y),
        Marker(CombatNames.TopRight, Half.X, Half.Y),
        Marker(CombatNames.BottomRight, Half.X, -Half.Y),
        Marker("HeroSide", 0, HeroRow).Tagged(EffectController.AoeTargetTag),
        Marker("EnemySide", 0, EnemyMiddleRow).Tagged(EffectController.AoeTargetTag),
        new SceneObject(CombatNames.Lanes),
        new SceneObject(CombatNames.Spawns),
        GroundCanvas());

    /// <summary>The canvas that lies on the ground, for rings and drawn shadows.</summary>
    public static SceneObject GroundCanvas()
    {
        // At 100 pixels to the unit, the 240 pixel selection ring covers 2.4 units here.
        var ground = Node(new Canvas { IsInWorld = true }).Named(CombatNames.WorldCanvas).Scaled(1 / PixelsPerUnit).Owner;
        ground.LocalPosition = new Vector3(0, CanvasHeight, 0);
        // A quarter turn about x lays the upright canvas flat, so its height runs along z.
        ground.LocalAngles = new Vector3(90, 0, 0);
        return ground;
    }
}
