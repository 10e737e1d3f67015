namespace Emberlane.Tour.Chapters;

/// <summary>The hero and card screens in Urdu.</summary>
internal sealed class UrduCollectionChapter : CollectionChapter
{
    protected override string Language => "Urdu";
}
