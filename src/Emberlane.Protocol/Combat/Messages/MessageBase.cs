namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The body of a message. Fields are written and read in their order of declaration; the base has none.</summary>
public abstract class MessageBase
{
    public virtual void Write(MessageWriter writer)
    {
    }

    public virtual void Read(MessageReader reader)
    {
    }
}
