using System.Globalization;

namespace Emberlane.Game.Combat.View;

/// <summary>How the combat's views write numbers and levels.</summary>
internal static class CombatText
{
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Records count levels from 0, players from 1.</summary>
    public static string Level(int level) => Number(level + 1);
}
