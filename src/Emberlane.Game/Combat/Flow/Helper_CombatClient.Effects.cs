using Emberlane.Engine.Core;

namespace Emberlane.Game.Combat.Flow;

// The effect templates of the running combat.
public static partial class Helper_CombatClient
{
    /// <summary>By a skill's prefab name; null for a name that has no template.</summary>
    public static Dictionary<string, Template?> CachedEffects { get; } = [];

    /// <summary>The effect template of that name, cached or not.</summary>
    public static Template? FindEffect(string name) => CachedEffects.GetValueOrDefault(name) ?? Templates.Find("Effects/" + name);
}
