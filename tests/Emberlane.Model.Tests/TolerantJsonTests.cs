/*
 * Checks TolerantJson.Read, which drops null entries from collections and reports each one's path
 * to a callback, against plain Json.NET as the yardstick for everything else. The warnings collect
 * in a list that the assertions then inspect.
 */
using Emberlane.Model.Json;
using Emberlane.Model.Progress;
using Newtonsoft.Json;

namespace Emberlane.Model.Tests;

public sealed class TolerantJsonTests
{
    private readonly List<string> _warnings = [];

    [Fact]
    public void NullEntriesAreLeftOutOfListsArraysAndMapsAtAnyDepth()
    {
        // Paths count positions in the incoming text, not in the shortened result: the loadout is
        // reported under a[1] although it ends up as the first entry of "a". The card 0 stays,
        // because a zero is a value.
        var read = TolerantJson.Read<Dictionary<string, List<Loadout>>>(
            """{ "a": [null, { "Heroes": [{ "HeroId": 4, "Cards": [501, null, 0] }, null] }], "b": null }""",
            _warnings.Add)!;

        var entry = Assert.Single(Assert.Single(read["a"]).Heroes);
        Assert.Equal(4, entry.HeroId);
        Assert.Equal([501, 0], entry.Cards);
        Assert.Equal(["a"], read.Keys);
        Assert.Equal(
            ["a[0]", "a[1].Heroes[0].Cards[1]", "a[1].Heroes[1]", "b"],
            _warnings.Select(warning => warning.Replace("Left out a null entry at ", "")));
    }

    /// <summary>
    /// Null is a legal element of int?[], so it stays and raises no warning. Defaulted starts as
    /// [7], and Json.NET adds to an existing list, so both readers must give [7, 8].
    /// </summary>
    [Theory]
    [InlineData("""{ "Ids": null, "Maybe": [1, null], "Bytes": "AQI=" }""")]
    [InlineData("""{ "Ids": [], "Maybe": null, "Bytes": null }""")]
    [InlineData("""{ "Maybe": [], "Defaulted": [8] }""")]
    public void WhatIsNotANullEntryReadsAsPlainJsonReadsIt(string json)
    {
        var read = TolerantJson.Read<Sample>(json, _warnings.Add)!;
        var plain = JsonConvert.DeserializeObject<Sample>(json)!;

        Assert.Equal(JsonConvert.SerializeObject(plain), JsonConvert.SerializeObject(read));
        Assert.Empty(_warnings);
    }

    /// <summary>
    /// Tolerance stops at nulls: an object for a list, a text among numbers and a text cut short
    /// must still throw.
    /// </summary>
    [Theory]
    [InlineData("""{ "Ids": {} }""")]
    [InlineData("""{ "Ids": [1, "x"] }""")]
    [InlineData("""{ "Ids": [1, """)]
    public void AListOfTheWrongShapeStillFails(string json) =>
        Assert.ThrowsAny<JsonException>(() => TolerantJson.Read<Sample>(json, _warnings.Add));

    public sealed class Sample
    {
        public List<int>? Ids;
        public int?[]? Maybe;
        public byte[]? Bytes;
        public List<int> Defaulted = [7];
    }
}
