/*
 * Sends the turn as three packed integers without names or tags, so Read must take unit, team and
 * round in the order Write puts them.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The turn goes to a team.</summary>
public sealed class NewRoundMessage : MessageBase
{
    public int NextUnit;
    public int NextTeam;
    public int Round;

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(NextUnit);
        writer.WritePacked(NextTeam);
        writer.WritePacked(Round);
    }

    public override void Read(MessageReader reader)
    {
        NextUnit = reader.ReadPacked();
        NextTeam = reader.ReadPacked();
        Round = reader.ReadPacked();
    }
}
