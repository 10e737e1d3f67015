namespace Emberlane.Game.Combat.Flow;

/// <summary>The names and tags by which the pieces of a combat find one another.</summary>
public static class CombatNames
{
    public const string TopLeft = "Topleft";
    public const string TopRight = "Topright";
    public const string BottomRight = "Bottomright";
    public const string Lanes = "Lanes";
    public const string Spawns = "Spawns";
    public const string Units = "Units";
    public const string Effects = "Effects";
    public const string WorldCanvas = "CanvasWorldSpace";
    public const string CombatScreen = "CombatUI(Clone)";
    public const string CombatContainer = "CombatContainer";

    /// <summary>Followed by the card's number in the hand, from 1.</summary>
    public const string CardLocation = "CardLocation";

    public const string SpawnEnemyTag = "SpawnEnemy";
    public const string SpawnHeroTag = "SpawnHero";
    public const string LaneEnemyTag = "LaneEnemy";
    public const string LaneHeroTag = "LaneHero";

    /// <summary>The shown object of that name, which no combat can do without.</summary>
    public static SceneObject Require(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"The combat has no object '{name}'.");
}
