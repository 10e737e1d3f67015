using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Connection;

/// <summary>How many messages one acknowledgement covers.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum AckWindow
{
    Messages32,
    Messages64,
    Messages96,
    Messages128,
}
