namespace Emberlane.Game.Combat.Flow;

/// <summary>Clears a battlefield of all that a combat put on it.</summary>
public sealed class MapCleaner : Component
{
    private static readonly string[] Tags =
    [
        "Hero", "Enemy", "Card", "Skill", "CombatUI",
        CombatNames.SpawnEnemyTag, CombatNames.SpawnHeroTag, CombatNames.LaneEnemyTag, CombatNames.LaneHeroTag,
    ];

    public void CleanMap()
    {
        Log.Info("      MapController - CleanMap()");
        foreach (var tagged in Tags.SelectMany(Scenes.FindAllByTag))
        {
            tagged.Destroy();
        }
    }
}
