namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The player's team, and whether an opponent is still being sought.</summary>
public sealed class ClientConnectedMessage : MessageBase
{
    public int Team;
    public bool IsWaiting;

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(Team);
        writer.WriteBool(IsWaiting);
    }

    public override void Read(MessageReader reader)
    {
        Team = reader.ReadPacked();
        IsWaiting = reader.ReadBool();
    }
}
