using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Connection;

/// <summary>The delivery guarantee of a channel.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum ChannelQuality
{
    Unreliable,
    UnreliableSequenced,
    Reliable,
    ReliableSequenced,
}
