/*
 * Checks that HitPieces splits a change into whole pieces, one for each hit, that add up to the
 * total.
 */
using Emberlane.Game.Combat.Effects;

namespace Emberlane.Game.Tests.Combat.Effects;

public sealed class HitPiecesTests
{
    /// <summary>
    /// Zero hits still give one piece. The last piece takes what is left: 7 over 8 hits ends with a
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "4 3 3")]
    [InlineData(10, 4, "3 2 3 2")]
    [InlineData(7, 1, "7")]
    [InlineData(7, 0, "7")]
    [InlineData(1, 4, "1 0 0 0")]
    [InlineData(2, 6, "1 0 1 0 0 0")]
    [InlineData(7, 8, "1 0 1 0 1 0 1 3")]
    public void AChangeSplitsIntoPiecesThatNeverExceedWhatRemains(float total, int hits, string pieces) =>
        Assert.Equal(pieces, string.Join(' ', HitPieces.Split(total, hits)));

    [Fact]
    public void AnAbsurdCountIsCutAndTheTotalKept()
    {
        var pieces = HitPieces.Split(100, count: 1_000_000).ToList();

        Assert.Equal((HitPieces.MostPieces, 100), (pieces.Count, pieces.Sum()));
    }
}
