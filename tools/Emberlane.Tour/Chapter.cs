namespace Emberlane.Tour;

/// <summary>One stretch of the tour, from a fresh boot. It goes by its name without "Chapter", in lower case.</summary>
internal abstract class Chapter
{
    public virtual string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    /// <summary>By default, a player who has finished the tutorial.</summary>
    public virtual BootOptions Options => new() { Account = Saves.AfterTutorial };

    public abstract void Play(GameHarness game);
}
