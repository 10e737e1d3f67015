/*
 * Tests a map's type against named members, so their declared order is irrelevant.
 */
namespace Emberlane.Model.Definitions;

/// <summary>Groups of map types.</summary>
public static class MapTypeExtensions
{
    public static bool IsStory(this MapType type) => type is MapType.Story or MapType.StoryBoss or MapType.StoryHero;
}
