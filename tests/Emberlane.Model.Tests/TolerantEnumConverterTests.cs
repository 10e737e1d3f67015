/*
 * Pins down how TolerantEnumConverter reads and writes enumerations through Json.NET. A member is
 * taken by name in either case or by its whole number. Any other value tried here becomes null for
 * a nullable target, Unknown where the enumeration has such a member, and otherwise the member
 * with the lowest value.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Tests;

public sealed class TolerantEnumConverterTests
{
    [JsonConverter(typeof(TolerantEnumConverter))]
    public enum Status
    {
        /// <summary>
        /// Declared first but not lowest, so a fallback to Ready can't be mistaken for one to the
        /// first declared member.
        /// </summary>
        Go = 3,
        Ready = 1,
        Set = 2,
    }

    [JsonConverter(typeof(TolerantEnumConverter))]
    public enum Light
    {
        Red = 1,
        Unknown = 99,
    }

    [Theory]
    [InlineData("\"Set\"", Status.Set)]
    [InlineData("\"SET\"", Status.Set)]
    [InlineData("3", Status.Go)]
    public void ReadsAMemberByNameOrNumber(string json, Status expected)
    {
        Assert.Equal(expected, JsonConvert.DeserializeObject<Status>(json));
        Assert.Equal(expected, JsonConvert.DeserializeObject<Status?>(json));
    }

    /// <summary>
    /// 4294967298 is 2^32 + 2, so cutting it to 32 bits would give Set. "2" in quotes is neither a
    /// name nor a number token.
    /// </summary>
    [Theory]
    [InlineData("\"Blah\"")]
    [InlineData("\"\"")]
    [InlineData("\"2\"")]
    [InlineData("9")]
    [InlineData("4294967298")]
    [InlineData("99999999999999999999999")]
    [InlineData("2.0")]
    [InlineData("true")]
    [InlineData("null")]
    public void AnythingElseIsNullOrUnknownOrTheLowestMember(string json)
    {
        Assert.Null(JsonConvert.DeserializeObject<Status?>(json));
        Assert.Equal(Light.Unknown, JsonConvert.DeserializeObject<Light>(json));
        Assert.Equal(Status.Ready, JsonConvert.DeserializeObject<Status>(json));
    }

    [Fact]
    public void AnObjectInAnEnumerationsPlaceSparesTheRestOfTheRecord()
    {
        // The first record's object is skipped whole, so the 7 inside doesn't leak into Id. Fields
        // left out keep their defaults: 15 matrix cells in the first, None and -1 in the second.
        var maps = JsonConvert.DeserializeObject<MapDefinition[]>("""[{ "MapRegion": { "Id": [7] }, "Id": 4 }, { "Matrix": [1] }]""")!;

        Assert.Equal((MapRegion.Any, 4, 15), (maps[0].MapRegion, maps[0].Id, maps[0].Matrix.Length));
        Assert.Equal((MapRegion.None, -1, 1), (maps[1].MapRegion, maps[1].Id, maps[1].Matrix.Length));
    }

    [Fact]
    public void WritesTheName() => Assert.Equal("\"Volcano\"", JsonConvert.SerializeObject(MapRegion.Volcano));
}
