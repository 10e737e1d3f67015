/*
 * Takes one picture per region: EachRegion pairs five names with story maps, and Play fights on
 * the given map until effects show.
 */
namespace Emberlane.Tour.Chapters;

/// <summary>A fight under way on the battlefield of one region.</summary>
internal sealed class BattlefieldChapter(string region, int mapId) : StoryFightChapter(mapId)
{
    /// <summary>
    /// The name taken from the class would be the same for all five.
    /// </summary>
    public override string Name => region;

    public static IEnumerable<BattlefieldChapter> EachRegion() =>
        [new("woods", 303), new("wild", 502), new("desert", 903), new("volcano", 1203), new("ice", 1503)];

    public override void Play(GameHarness game)
    {
        var fighter = SetOut(game);
        fighter.WaitForMove();
        PlayUntilEffectsShow(game, fighter);
        game.Screenshot($"combat-{region}");
    }
}
