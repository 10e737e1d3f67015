using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Game.DevTools.EnumReading;

/// <summary>A sample enumeration that has no member 3.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum TestEnum
{
    First = 1,
    Second = 2,
}
