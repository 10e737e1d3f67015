namespace Emberlane.Tour.Chapters;

/// <summary>A volcano battle in German.</summary>
internal sealed class GermanCombatChapter() : TranslatedCombatChapter("German", mapId: 1203);
