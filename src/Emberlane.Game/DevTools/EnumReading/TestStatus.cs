using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Game.DevTools.EnumReading;

/// <summary>A sample enumeration without an Unknown member.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum TestStatus
{
    Ready = 1,
    Set = 2,
    Go = 3,
}
