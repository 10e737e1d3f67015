namespace Emberlane.Tour.Chapters;

/// <summary>The hero and card screens in German.</summary>
internal sealed class GermanCollectionChapter : CollectionChapter
{
    protected override string Language => "German";
}
