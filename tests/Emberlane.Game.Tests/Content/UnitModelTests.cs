/*
 * Checks the units' models, the pictures of units, heroes and maps, and the battlefields as the
 * engine builds them. The theory drives each model's animator by triggers and listens to its clip
 * events through a component added for the test. The fact rasterizes the pictures and then loads
 * each map's scene to count its triangles.
 */
using Emberlane.Content.Art;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Physics;
using Emberlane.Engine.World;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Content;

public sealed class UnitModelTests : TitleTest
{
    private const int MostTrianglesInAUnit = 1400;
    private const int MostTrianglesInABattlefield = 15000;

    /// <summary>
    /// The model unit_not_found is in no unit's record, so it is appended to be held to the same
    /// rules.
    /// </summary>
    public static TheoryData<string> Prefabs => [.. Title.Tables.UnitPool.Select(unit => unit.Prefab).Append("unit_not_found")];

    [Theory]
    [MemberData(nameof(Prefabs))]
    public void AModelPlaysEveryClipWithItsEventAndComesBackToRest(string prefab)
    {
        var model = Templates.Instantiate("Units/" + prefab);
        var (animator, heard) = (model.Require<Animator>(), model.Add<ClipEvents>().Names);
        // The collider has to sit on a direct child of the model, not on the model itself or
        // deeper down.
        Assert.Same(model, model.GetInChildren<Collider>()?.Owner.Parent);
        // Three vertices make a triangle, so 4200 vertices are the most that pass; the lower bound
        // of 1 rules out an empty mesh.
        Assert.InRange(model.Require<MeshRenderer>().Mesh!.Vertices.Length / 3, 1, MostTrianglesInAUnit);
        foreach (var type in Enum.GetValues<AnimationType>())
        {
            Assert.NotNull(model.FindDescendant($"AttackOrigin{type}"));
            AssertPlays(AnimatorParameters.AttackExecute(type), nameof(UnitView.Hit));
            AssertPlays(AnimatorParameters.AttackExecute(type, solo: true), nameof(UnitView.Hit));
        }

        AssertPlays(AnimatorParameters.Hit, "Flash", nameof(UnitView.BeingHitFinished));
        AssertPlays(AnimatorParameters.Roar);

        // The trigger has to bear the name of its clip, which must be current one frame later and
        // back at idle after another 1.5 seconds. Events are compared in order and number, so a
        // call without any demands silence.
        void AssertPlays(string trigger, params string[] events)
        {
            heard.Clear();
            animator.SetTrigger(trigger);
            Run(FrameSeconds);
            Assert.Equal(trigger, animator.CurrentClip?.Name);
            Run(seconds: 1.5f);
            Assert.Equal("idle", animator.CurrentClip?.Name);
            Assert.Equal(events, heard);
        }
    }

    [Fact]
    public void EveryUnitAndMapOfTheTitleHasItsPicturesAndEveryMapALightScene()
    {
        var sprites = new SpriteManager();
        SpriteCatalogue.Fill(sprites);
        var heroes = Title.Heroes.Select(hero => hero.HeadIcon).ToList();
        AssertDrawn([.. sprites.EnemyHeadsArray, .. sprites.HeroHeadsArray], Title.Tables.UnitPool.Select(unit => unit.HeadIcon));
        AssertDrawn(sprites.HeroPortraits, heroes);
        AssertDrawn(sprites.HeroCinematics, heroes);
        AssertDrawn(sprites.MapIllustrations, Title.Tables.MapPool.Select(map => map.Illustration));

        foreach (var scene in Title.Tables.MapPool.Select(map => map.Scene).Append("Map_placeholder").Distinct())
        {
            Scenes.Load(scene);
            Run(FrameSeconds);
            // The Effects object has to belong to the scene just loaded, not to one left over from
            // the round before.
            Assert.Equal(scene, Scenes.Find("Effects")?.Scene?.Name);
            var triangles = Scenes.FindComponents<MeshRenderer>().Sum(part => part.Mesh!.Vertices.Length / 3);
            Assert.InRange(triangles, 1, MostTrianglesInABattlefield);
        }
    }

    /// <summary>A picture whose camera misses its subject would come out clear.</summary>
    private static void AssertDrawn(NamedSprite[] category, IEnumerable<string?> keys) => Assert.All(keys.Distinct(), key =>
    {
        // Exactly one sprite may bear the name, so a duplicate fails as a missing one does.
        var pixels = Assert.Single(category, sprite => sprite.Name == key).Sprite!.Rasterize(0.1f);
        // Every fourth byte is a pixel's alpha. A picture with a fifth of its pixels opaque and
        // the rest clear averages 0.2 and passes; a wholly clear one gives 0 and fails.
        Assert.InRange(pixels.Rgba.Chunk(4).Average(pixel => pixel[3] / 255f), 0.1f, 1);
    });

    private sealed class ClipEvents : Component, IAnimationListener
    {
        public List<string> Names { get; } = [];

        public void OnAnimationEvent(string name) => Names.Add(name);
    }
}
