using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The element of a unit or skill. Red beats Green, Green beats Blue, Blue beats Red.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum Elements
{
    None,
    Red,
    Blue,
    Green,
    Purple,
    White,
    Black,
}
