namespace Emberlane.Tour.Chapters;

/// <summary>An ice battle in Urdu.</summary>
internal sealed class UrduCombatChapter() : TranslatedCombatChapter("Urdu", mapId: 1502);
