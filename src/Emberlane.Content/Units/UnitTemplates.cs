/*
 * Offers one factory for each figure under the name "Units/" plus the figure's name; the scene
 * object is built when a factory is called, not when it is registered. Register is the way in: it
 * walks Heroes and Enemies, which get the same treatment from Build apart from the tag. Build
 * takes the hitbox, the attack origins and the ranges from the figure's size, so a figure that
 * changes size needs no change here.
 */
using Emberlane.Content.Units.Bosses;
using Emberlane.Content.Units.Enemies;
using Emberlane.Content.Units.Heroes;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.View;

namespace Emberlane.Content.Units;

/// <summary>The templates under "Units/": one for each hero, enemy and boss, and a dummy for a unit that has none.</summary>
internal static class UnitTemplates
{
    private const float RunSpeed = 13;
    /// <summary>
    /// Added to half the figure's depth to get its reach: a figure 1 deep reaches 0.5 + 0.55 =
    /// 1.05.
    /// </summary>
    private const float ArmsLength = 0.55f;

    internal static Figure[] Heroes { get; } = [Tamsin.Figure, Nerys.Figure, Bram.Figure, Pip.Figure, Zahra.Figure, Eirik.Figure];

    /// <summary>
    /// The bosses and the dummy stand in this list too, so they also carry the "Enemy" tag.
    /// </summary>
    internal static Figure[] Enemies { get; } =
    [
        Mossling.Figure, BristleBoar.Figure, BogWisp.Figure, ReedGuard.Figure, DuneScarab.Figure,
        SandHexer.Figure, CinderBat.Figure, SlagGolem.Figure, RimeWolf.Figure, SnowBrute.Figure,
        OldGnarl.Figure, MireQueen.Figure, Dunestinger.Figure, Pyrewing.Figure, KingHoarfrost.Figure, TrainingDummy.Figure,
    ];

    public static void Register()
    {
        Array.ForEach(Heroes, hero => Templates.Register($"Units/{hero.Name}", () => Build(hero, "Hero")));
        Array.ForEach(Enemies, enemy => Templates.Register($"Units/{enemy.Name}", () => Build(enemy, "Enemy")));
    }

    private static SceneObject Build(Figure figure, string tag)
    {
        var size = figure.Size;
        var front = size.Z / 2;
        // Used both as the range of each attack and as the z of the projectile and slam origins,
        // so change them together.
        var reach = front + ArmsLength;
        var model = new SceneObject { Tag = tag };
        MeshRenderer.Attach(model, figure.Mesh);
        model.With(
            new Animator { Graph = figure.Graph },
            new HitFlash(),
            new DeathCry(),
            new AnimationSpeedScaler
            {
                SpeedAttackProjectile = figure.Pace,
                SpeedAttackSlam = figure.Pace,
                SpeedAttackSummon = figure.Pace,
            },
            new AttackRangeSettings
            {
                RunSpeed = RunSpeed,
                DefaultRange = reach,
                AttackProjectileRange = reach,
                AttackSlamRange = reach,
                AttackSummonRange = reach,
            });

        // Lasers look for the unit on the parent of what they strike.
        model.Holding(
            new SceneObject("Hitbox").With(new Collider { Center = new(0, size.Y / 2, 0), Size = size }),
            new SceneObject(nameof(UnitView.AttackOriginProjectile)) { LocalPosition = new(0, size.Y * 0.55f, reach) },
            new SceneObject(nameof(UnitView.AttackOriginSummon)) { LocalPosition = new(0, size.Y, front) },
            new SceneObject(nameof(UnitView.AttackOriginSlam)) { LocalPosition = new(0, 0.1f, reach) });
        // A figure whose Aura is null gets no such child.
        return figure.Aura is { } color ? model.Holding(Aura(color, size)) : model;
    }

    /// <summary>
    /// Centred at half the height and as wide as the body; the negative gravity makes the particles
    /// rise.
    /// </summary>
    private static SceneObject Aura(Color color, Vector3 size) => new SceneObject("Aura") { LocalPosition = new(0, size.Y / 2, 0) }.With(
        new MeshEffectUpdater(),
        new ParticleSystem { Colors = color, Radius = size.X / 2, Rate = 5, Life = (0.9f, 1.5f), Size = (0.14f, 0.28f), Gravity = -0.8f });
}
