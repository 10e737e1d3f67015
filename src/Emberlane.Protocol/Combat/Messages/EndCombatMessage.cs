/*
 * Sends the outcome as an integer, a one-byte flag and a counted byte block, which Read must take
 * in the order of Write.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The outcome of a combat and the player's rewards.</summary>
public sealed class EndCombatMessage : MessageBase
{
    public int WinnerTeam;
    public bool IsWinner;
    /// <summary>
    /// Null is written as an empty block.
    /// </summary>
    public byte[] CombatRewardsBinary = [];

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(WinnerTeam);
        writer.WriteBool(IsWinner);
        writer.WriteBytes(CombatRewardsBinary);
    }

    public override void Read(MessageReader reader)
    {
        WinnerTeam = reader.ReadPacked();
        IsWinner = reader.ReadBool();
        CombatRewardsBinary = reader.ReadBytes();
    }
}
