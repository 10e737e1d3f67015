/*
 * Fixes the byte layout of the combat messages and of the writer and reader below them, so that a
 * change which would break an existing peer shows up here. Each body is written, read into a fresh
 * message and written again, and the result is compared with literal hex. Further cases cover the
 * packed integers, lengths at their limits and input that the writer doesn't produce.
 */
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Protocol.Tests.Combat;

public sealed class MessageTests
{
    /// <summary>
    /// Blanks only separate the fields. Strings and byte arrays start with a two-byte length, low
    /// byte first: "é" is 0200 C3A9, two bytes of UTF-8. A null string or array is written like an
    /// empty one, as 0000.
    /// </summary>
    public static TheoryData<MessageBase, string> Bodies => new()
    {
        {
            new AuthTicketMessage { PlayFabId = "é", AuthTicket = "T", IsLocal = true, MapId = 601, LoadoutBinary = [7] },
            "0200C3A9 010054 01 F269 010007"
        },
        { new AuthTicketMessage { PlayFabId = null!, LoadoutBinary = null! }, "0000 0000 00 00 0000" },
        { new ClientConnectedMessage { Team = 2, IsWaiting = true }, "02 01" },
        { new LoadGameMessage { mapId = 101, UnitsBinary = [1, 2] }, "65 02000102" },
        { new EndCombatMessage { WinnerTeam = 2, IsWinner = true, CombatRewardsBinary = [9] }, "02 01 010009" },
        { new SingleEventMessage { EventBinary = [9] }, "010009" },
        { new NextUnitMessage { CombatId = 3 }, "03" },
        { new CardUsedMessage { CasterId = 1, LaneNumber = 2, SkillId = 3 }, "01 02 03" },
        { new CardUsedResponseMessage { CasterId = 1, LaneNumber = 2, SkillId = 3, EventsBinary = [9] }, "01 02 03 010009" },
        { new MoveFinishedMessage { OutOfMana = true }, "01" },
        { new NewRoundMessage { NextUnit = 1, NextTeam = 2, Round = 3 }, "01 02 03" },
        { new UnitSelectedMessage { CombatId = 3 }, "03" },
        { new CardSelectedMessage { CombatId = 4, SkillId = -1 }, "04 FBFFFFFFFF" },
        { new StringMessage(), "0000" },
    };

    /// <summary>
    /// The values sit on both sides of each change in length. Up to 240 the byte is the value. 601
    /// is 240 + 1 * 256 + 105, giving F1 + 1 and 69. 9000 - 2288 is 6712, or 1A38, high byte first
    /// after F9. From 67824 on the value itself follows FA or FB, low byte first, and -1 takes all
    /// four bytes.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(240, "F0")]
    [InlineData(241, "F101")]
    [InlineData(601, "F269")]
    [InlineData(2287, "F8FF")]
    [InlineData(2288, "F90000")]
    [InlineData(9000, "F91A38")]
    [InlineData(67823, "F9FFFF")]
    [InlineData(67824, "FAF00801")]
    [InlineData(16777215, "FAFFFFFF")]
    [InlineData(16777216, "FB00000001")]
    [InlineData(-1, "FBFFFFFFFF")]
    public void PackedIntegersHaveTheirFixedBytes(int value, string hex)
    {
        var writer = new MessageWriter();
        writer.WritePacked(value);

        Assert.Equal(hex, Convert.ToHexString(writer.ToArray()));
        Assert.Equal(value, Reader(hex).ReadPacked());
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void BodiesHaveTheirFixedBytesAndNeedAllOfThem(MessageBase message, string fields)
    {
        var hex = fields.Replace(" ", "");
        // A blank message of the same type, so anything that Read misses shows up as a difference
        // when the copy is written.
        var copy = (MessageBase)Activator.CreateInstance(message.GetType())!;
        copy.Read(Reader(hex));

        Assert.Equal(hex, Hex(message));
        Assert.Equal(hex, Hex(copy));
        // Two hex digits are one byte, so each body is tried one byte short and must throw instead
        // of filling in a default.
        Assert.Throws<InvalidDataException>(() => copy.Read(Reader(hex[..^2])));
    }

    [Fact]
    public void BytesThatNoWriterMakesStillRead()
    {
        // FF is followed by four bytes here, just as FB is. A bool of 02 reads as false, so the
        // reader doesn't take every non-zero byte for true.
        Assert.Equal(1, Reader("FF01000000").ReadPacked());
        Assert.False(Reader("02").ReadBool());
    }

    [Fact]
    public void OverlongFieldsAreRefused()
    {
        // The string limit counts UTF-8 bytes, not characters: 32767 times "x" fits, but 16384
        // times "é" makes 32768 bytes. Byte arrays may fill the two-byte length, up to 65535.
        var writer = new MessageWriter();
        writer.WriteString(new string('x', 32767));
        writer.WriteBytes(new byte[65535]);

        Assert.Throws<ArgumentException>(() => writer.WriteString(new string('é', 16384)));
        Assert.Throws<ArgumentException>(() => writer.WriteBytes(new byte[65536]));
    }

    private static MessageReader Reader(string hex) => new(Convert.FromHexString(hex));

    private static string Hex(MessageBase message)
    {
        var writer = new MessageWriter();
        message.Write(writer);
        return Convert.ToHexString(writer.ToArray());
    }
}
