/*
 * Holds a map as plain data, with grid access and an unlock check on top. Matrix is a flat array
 * stored row by row, so reading and writing a cell depend on Columns. IsUnlocked compares the
 * requirements with the player's progress records, and a negative requirement counts as none.
 */
using Emberlane.Model.Progress;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>A map: its place in the world, what unlocks it, its enemies and its rewards.</summary>
[Serializable]
public sealed class MapDefinition
{
    private const int DefaultColumns = 3;
    private const int DefaultRows = 5;

    public int Id = -1;

    /// <summary>Shared by the maps of one pin; it names their texts.</summary>
    public int BaseId = -1;
    public string Scene = "";
    public string Illustration = "";
    public MapType MapType;
    public MapRegion MapRegion = MapRegion.None;
    public int MapLevel;
    public int EnergyCost;
    public List<MapRewardItem>? MapRewards;
    public float CardRewardRollsLowerRange;
    public float CardRewardRollsUpperRange;
    public float GemsRewardChance;
    public float GemsRewardLowerRange;
    public float GemsRewardUpperRange;
    public int Chapter;
    public int RequiresMap = -1;
    public int RequiresPlayerLevel = -1;
    public int RequiresWins = -1;
    public int Columns = DefaultColumns;
    public int Rows = DefaultRows;
    public int ColumnsHero = DefaultColumns;
    public List<MapUnit>? MapUnits;
    /// <summary>
    /// Holds 15 cells for the default grid; a map of another size has to bring its own array, since
    /// changing Columns or Rows does not resize it.
    /// </summary>
    public int[] Matrix = new int[DefaultColumns * DefaultRows];

    /// <summary>Whether the map is part of the story.</summary>
    [JsonIgnore]
    public bool CountsForProgress => MapRegion is not (MapRegion.None or MapRegion.Test) && MapType < MapType.Dungeon;

    /// <summary>
    /// Both arguments count from 0: with 3 columns, row 2 and column 1 give 1 + 2 * 3 = 7.
    /// </summary>
    public int Index(int row, int column) => column + row * Columns;

    public int GetMatrix(int row, int column) => Matrix[Index(row, column)];

    public void SetMatrix(int row, int column, int value) => Matrix[Index(row, column)] = value;

    public MapProgress? GetPreviousMap(IEnumerable<MapProgress> maps) => maps.FirstOrDefault(map => map.MapDefinition?.Id == RequiresMap);

    public bool IsUnlocked(IReadOnlyCollection<MapProgress> maps)
    {
        if (MapType == MapType.Pvp)
        {
            return true;
        }

        // Both conditions look at the same map: with RequiresWins at 3, two completions of
        // RequiresMap pass the first and fail the second.
        bool HasWins(int wins) => maps.Any(map => map.MapId == RequiresMap && map.TimesCompleted >= wins);
        return (RequiresMap < 0 || HasWins(1)) && (RequiresWins < 0 || HasWins(RequiresWins));
    }
}
