using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Game.DevTools.EnumReading;

/// <summary>A sample enumeration with an Unknown member.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum TestColor
{
    Red = 1,
    Yellow = 2,
    Green = 3,
    Unknown = 99,
}
