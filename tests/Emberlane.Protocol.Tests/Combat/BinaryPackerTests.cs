/*
 * Holds BinaryPacker to the format of .NET's BinaryFormatter, with PlatformFormatter as the other
 * side. Samples go through both in either direction and are compared as typed JSON. NrbfDecoder
 * checks the names and member order in the raw records, and further tests feed in foreign types,
 * oversized lists and damaged bytes, which must end in InvalidDataException.
 */
using System.Formats.Nrbf;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Combat.Payloads;
using Newtonsoft.Json;

namespace Emberlane.Protocol.Tests.Combat;

public sealed class BinaryPackerTests
{
    /// <summary>
    /// Keyed by name so that a theory can list its cases as plain strings and look the object up.
    /// The set covers negative and large numbers, non-ASCII text, mixed event types in one list and
    /// an empty list.
    /// </summary>
    private static readonly Dictionary<string, object> Samples = new()
    {
        ["loadout"] = new Loadout { ReferencedLoadout = 2, Name = "Žar", Heroes = [new() { HeroId = 1, Cards = [501, -1, 70000] }] },
        ["units"] = Units(),
        ["events"] = new List<IEventContainer>
        {
            new ParameterChange(ParameterType.Mana, 502, 1, 2) { ValueChange = 12.5f, Quality = ParameterQuality.High, IsCrit = true },
            new StatusEffect(StatusEffectName.Stun, 517, 4, 1, 0, 2) { Gained = false },
            new CombatInfo(2, InfoType.Immune, StatusEffectName.Sleep),
        },
        ["rewards"] = new List<MapRewardItem> { new() { Id = 505, Amount = 2, Weight = 0.5f, MapRewardType = MapRewardType.Card } },
        ["no rewards"] = new List<MapRewardItem>(),
    };

    public static TheoryData<string> SampleNames => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void ThePlatformFormatterReadsWhatWeWriteAndWritesWhatWeRead(string name)
    {
        var sample = Samples[name];

        // Our bytes go to the platform's reader, then the platform's bytes to our reader. Testing
        // each side only against itself would hide an error made in both directions.
        Assert.Equal(Describe(sample), Describe(PlatformFormatter.Read(BinaryPacker.Encode(sample))));
        Assert.Equal(Describe(sample), Describe(BinaryPacker.Decode(PlatformFormatter.Write(sample))));
        // Zeros after the end of the stream must not disturb decoding.
        Assert.Equal(Describe(sample), Describe(BinaryPacker.Decode([.. BinaryPacker.Encode(sample), 0, 0, 0])));
    }

    [Fact]
    public void RecordsCarryBareNamesAndTheirMembersInOrder()
    {
        // A single unit rather than the list, so that the root record is the class whose layout is
        // checked. The peer matches members by these names, so renaming, adding or moving a field
        // breaks this test.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(BinaryPacker.Encode(Units()[0])));

        Assert.Equal($"UnitInstance, {DeploymentSettings.Shipped.PayloadLibraryName}", record.TypeName.AssemblyQualifiedName);
        Assert.Equal(
            "CombatId Level PositionColumn PositionRow Selects Alive HealthCurrent ManaCurrent HealthBonus ManaRegBonus RoundCooldown "
            + "ChargingCooldown ChargingReuseCooldown ChargeReady Team Skills StatusEffects UnitDefinition",
            string.Join(' ', record.MemberNames));
        Assert.Equal(31, record.GetClassRecord("UnitDefinition")!.MemberNames.Count());
    }

    [Fact]
    public void AnEmptyFieldHoldsNoValueAndAnotherTypeIsAnError()
    {
        // No bytes at all mean "no value", while a well-formed stream of another payload type is
        // refused.
        Assert.Null(BinaryPacker.Decode<Loadout>([]));
        Assert.Throws<InvalidDataException>(() => BinaryPacker.Decode<Loadout>(BinaryPacker.Encode(Samples["rewards"])));
    }

    [Fact]
    public void OnlyPayloadTypesOfBoundedSizeAreBuilt()
    {
        // Neither Version, a list of MapUnit nor a bare string is accepted as a payload. The
        // 100,000 heroes are all null, which the format packs into a few bytes, so the list's size
        // has to be limited by its count, not by the stream's length.
        object[] hostile =
        [
            new Version(1, 2),
            new List<MapUnit> { new() },
            new Loadout { Heroes = [.. new UnitLoadout[100_000]] },
            "text",
        ];

        Assert.All(hostile, value => Assert.Throws<InvalidDataException>(() => BinaryPacker.Decode(PlatformFormatter.Write(value))));
    }

    [Fact]
    public void DamagedStreamsFailOnlyAsInvalidData()
    {
        // The fixed seed makes each run damage the same bytes, so a failure can be repeated.
        var random = new Random(1);
        var streams = Samples.Values.Select(BinaryPacker.Encode).ToList();
        var refused = 0;
        for (var attempt = 0; attempt < 5000; attempt++)
        {
            // Copied first, since the streams are used again in later attempts and must stay
            // whole.
            byte[] bytes = [.. streams[attempt % streams.Count]];
            // Even attempts write any byte, odd ones a value from 0 to 23. With five streams taken
            // in turn, each stream gets both kinds.
            bytes[random.Next(bytes.Length)] = (byte)random.Next(attempt % 2 == 0 ? 256 : 24);
            var failure = Record.Exception(() => BinaryPacker.Decode(bytes));
            Assert.True(failure is null or InvalidDataException, failure?.ToString());
            refused += failure is null ? 0 : 1;
        }

        // Guards the test itself: at least 1000 refusals show that the damage matters, and fewer
        // than 5000 that some changed streams still decode.
        Assert.InRange(refused, 1000, 4999);
    }

    /// <summary>
    /// Type names are part of the text, so a value of the wrong class differs even when its fields
    /// match.
    /// </summary>
    private static string Describe(object? value) =>
        JsonConvert.SerializeObject(value, new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.All });

    /// <summary>
    /// The first two units are built from the same definition and skill. The third has an empty
    /// definition, which covers the defaults.
    /// </summary>
    private static List<UnitInstance> Units()
    {
        var skill = new SkillDefinition { Id = 502, Name = "Bolt", Effects = [new() { EffectType = EffectType.Heal, Value = 1.5f }] };
        var definition = new UnitDefinition { Id = 11, Group = Group.Boss, SkillSlots = [new() { SkillId = 502, Level = 1 }] };
        return
        [
            new(definition) { CombatId = 1, Skills = [new(skill) { Level = 2 }], StatusEffects = [new() { Value = 3 }] },
            new(definition) { CombatId = 2, Alive = false, Skills = [new(skill) { PowerValue = 7 }] },
            new(new UnitDefinition()),
        ];
    }
}
