using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>How an effect's value is read.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum NumberFormat
{
    Absolute,
    Percentage,
}
