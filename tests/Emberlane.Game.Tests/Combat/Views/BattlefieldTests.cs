/*
 * Checks positions and camera behaviour on a battlefield without playing a battle. The first test
 * builds a bare map setup with known corners, so that expected places can be worked out by hand.
 * The others call Stage and then look at the units, shadows or camera it provides. Settings that
 * affect the staging, such as screen height and shadows, are set before that call.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>Where spawn points, lanes and units end up, and what the camera does.</summary>
public sealed class BattlefieldTests : StagedCombat
{
    [Fact]
    public void BothSidesDivideTheRectangleByTheirOwnColumns()
    {
        Templates.Instantiate("Combat/MapSetup");
        // Three corners span a rectangle from -6 to 6 in X and from -10 to 10 in Z.
        Scenes.Find("Topleft")!.Position = new Vector3(-6, 0, 10);
        Scenes.Find("Topright")!.Position = new Vector3(6, 0, 10);
        Scenes.Find("Bottomright")!.Position = new Vector3(6, 0, -10);

        // Enemy columns are 12 / 3 = 4 wide with centres at -4, 0 and 4; hero columns are 12 / 2 =
        // 6 wide with centres at -3 and 3. Five rows of 20 / 5 = 4 have their centres at 8, 4, 0,
        // -4 and -8.
        new MapSetup().Initialize(columns: 3, rows: 5, numberOfHeroes: 2);

        var map = new MapDefinition { Columns = 3, ColumnsHero = 2 };
        // The arguments are row, then column. Row 0 lies at the outer edge of either side, so row
        // 1 is nearer to the middle: 4 for enemies, -4 for heroes.
        Assert.Equal(new Vector3(-4, 0, 8), Helper_CombatClient.FindSpawnEnemy(map, 0, 0)!.Position);
        Assert.Equal(new Vector3(4, 0, 4), Helper_CombatClient.FindSpawnEnemy(map, 1, 2)!.Position);
        Assert.Equal(new Vector3(3, 0, -8), Helper_CombatClient.FindSpawnHero(map, 0, 1)!.Position);
        Assert.Equal(new Vector3(-3, 0, -4), Helper_CombatClient.FindSpawnHero(map, 1, 0)!.Position);
        // A single lane is as wide as one column of its side, 4 or 6, while an All lane covers the
        // full 12 around the centre.
        Assert.Equal(
            [
                "Attack Single 0 at -4 by 4", "Attack Single 1 at 0 by 4", "Attack Single 2 at 4 by 4", "Attack All 0 at 0 by 12",
                "Support Single 0 at -3 by 6", "Support Single 1 at 3 by 6", "Support All 0 at 0 by 12",
            ],
            Scenes.FindComponents<LaneView>()
                .Select(lane => $"{lane.Target} {lane.TargetAoe} {lane.LaneNumber} at {lane.Owner.Position.X} by {lane.Owner.Scale.X}"));
    }

    [Fact]
    public void AUnitWithoutAPlaceIsSkippedAndOneWithoutAModelGetsTheStandIn()
    {
        Stage();
        var unknown = new UnitDefinition { Prefab = "no_such_model", HeadIcon = "mossling" };
        // Row 9 has no spawn point, so the first unit stays without a scene object. The second
        // keeps the default position and lacks only a model.
        var (lost, odd) = (new UnitInstance(unknown) { CombatId = 90, PositionRow = 9 }, new UnitInstance(unknown) { CombatId = 91 });
        Units.AddRange([lost, odd]);

        Helper_CombatClient.OnUnitSpawned(lost, Battle.HomeTeam, Map);
        Helper_CombatClient.OnUnitSpawned(odd, Battle.HomeTeam, Map);

        Assert.Null(lost.SceneObject);
        Assert.Equal("unit_not_found(Clone)", odd.SceneObject!.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCameraShakesOnlyWhenTheSettingAllowsAndComesToRest(bool allowed)
    {
        Stage();
        GameController.Instance.GameSettings.ScreenShake = allowed;
        var camera = GameCamera.Instance.MainCamera.Owner;
        // Taken before the shake, as the place to which the camera must return.
        var rest = camera.Position;

        GameCamera.Instance.DoHighShake();
        Run(0.04f);
        // One comparison covers both rows: the camera must have moved when shaking is allowed and
        // must not have when it is off.
        Assert.Equal(allowed, Vector3.Distance(rest, camera.Position) > 0.01f);

        Run(1);
        Assert.Equal(0, Vector3.Distance(rest, camera.Position), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaintedShadowFollowsItsUnitOnlyWhereNoneIsCast(bool realtimeShadows)
    {
        QualityController.Instance.Enabled = false;
        QualityController.Instance.RealtimeShadows = realtimeShadows;
        Stage();
        var model = Hero.SceneObject!;
        model.Position = new Vector3(1, 0, 2);
        Run(0.02f);

        var shadow = model.Require<UnitView>().DropShadow;
        Assert.Equal(realtimeShadows, shadow is null);
        // With realtime shadows there is no painted one to measure, so the first operand keeps the
        // null from being read.
        Assert.True(realtimeShadows || Vector3.Distance(shadow!.Position, model.Position) < 0.1f);
    }

    [Fact]
    public void ATallScreenWidensTheViewSoThatTheOuterHeroesStayInIt()
    {
        Screen.Height = 2340;
        Stage(heroes: 3);

        // The template gives the unwidened field of view; the staged camera has already been
        // adapted to the tall screen.
        var usual = Templates.Get("Combat/GameCamera").Draft().Require<GameCamera>().DefaultCamera.FieldOfView;
        Assert.Equal(1.22f, GameCamera.Instance.MainCamera.FieldOfView / usual, 0.01f);
        // Leaves a margin of 120 at either side, so no unit's place touches the edge.
        Assert.All(Units, unit => Assert.InRange(Fighter.PlaceOf(unit).X, 120, Screen.Width - 120));
    }
}
