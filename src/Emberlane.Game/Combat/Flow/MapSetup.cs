/*
 * Turns the corner markers into a grid for each side. Initialize reads the markers, then creates
 * the enemy's spawn points and lanes, then those of the heroes with their own column count.
 * CreateSpawns and ScaleLane measure from the stored corners, so Initialize has to run before
 * either is called from outside.
 */
using System.Globalization;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Flow;

/// <summary>Lays the spawn points and lanes of both sides over the rectangle that the corner markers span.</summary>
public sealed class MapSetup
{
    private int _columns = 3;
    private int _rows = 5;
    private Vector3 _topLeft;
    private Vector3 _topRight;
    private Vector3 _bottomRight;
    private SceneObject _lanes = null!;
    private SceneObject _spawns = null!;

    public void Initialize(int columns, int rows, int numberOfHeroes)
    {
        _columns = columns;
        _rows = rows;
        _lanes = CombatNames.Require(CombatNames.Lanes);
        _spawns = CombatNames.Require(CombatNames.Spawns);
        _topLeft = CombatNames.Require(CombatNames.TopLeft).Position;
        _topRight = CombatNames.Require(CombatNames.TopRight).Position;
        _bottomRight = CombatNames.Require(CombatNames.BottomRight).Position;

        CreateSpawns(Templates.Get("Combat/SpawnEnemy"), _columns, _rows, reverse: true);
        CreateLanes(Templates.Get("Combat/LaneEnemy"), Target.Attack);

        // CreateLanes reads this field, so it may change only once the enemy lanes are done.
        _columns = numberOfHeroes;
        CreateSpawns(Templates.Get("Combat/SpawnHero"), _columns, _rows, reverse: false);
        CreateLanes(Templates.Get("Combat/LaneHero"), Target.Support);
    }

    /// <summary>Numbers the points row by row, from the near edge or, reversed, from the far one.</summary>
    public void CreateSpawns(Template template, int columns, int rows, bool reverse)
    {
        var width = CellWidth(columns);
        // Adding absolute values gives the true distance only if the corners lie on opposite sides
        // of zero: Z 5 and -5 with 5 rows give a depth of 2.
        var depth = (Math.Abs(_topLeft.Z) + Math.Abs(_bottomRight.Z)) / rows;
        for (var number = 0; number < rows * columns; number++)
        {
            var (step, column) = Math.DivRem(number, columns);
            var row = reverse ? rows - 1 - step : step;
            // The half steps centre each point in its cell: with top Z 5, depth 2 and 5 rows, row
            // 0 lies at -4 and row 4 at 4.
            var position = new Vector3(_topLeft.X + width * (column + 0.5f), 0, _topLeft.Z + depth * (row - rows + 0.5f));
            template.Instantiate(position, Quaternion.Identity, _spawns).Name = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Stretches the object over a range of columns, counted from 1.</summary>
    public void ScaleLane(SceneObject lane, int columns, int fromLane, int toLane)
    {
        // With left X -6 and 3 columns of width 4, lane 2 alone spans -2 to 2, so it is centred on
        // 0 and scaled to 4.
        var left = _topLeft.X + CellWidth(columns) * (fromLane - 1);
        var right = _topLeft.X + CellWidth(columns) * toLane;
        lane.Position = lane.Position with { X = (left + right) / 2 };
        lane.LocalScale = lane.LocalScale with { X = Math.Abs(left - right) };
    }

    private float CellWidth(int columns) => (Math.Abs(_topLeft.X) + Math.Abs(_topRight.X)) / columns;

    private void CreateLanes(Template template, Target target)
    {
        for (var column = 0; column < _columns; column++)
        {
            ScaleLane(CreateLane(template, column, target, TargetAoe.Single), _columns, column + 1, column + 1);
        }

        // The lane across all columns also has number 0, like the first single one; only its area
        // tells them apart.
        ScaleLane(CreateLane(template, 0, target, TargetAoe.All), _columns, 1, _columns);
    }

    private SceneObject CreateLane(Template template, int number, Target target, TargetAoe area)
    {
        var lane = template.Instantiate(_lanes).GetInChildren<LaneView>()!;
        lane.SetLaneNumber(number, target, area);
        return lane.GetLaneObject();
    }
}
