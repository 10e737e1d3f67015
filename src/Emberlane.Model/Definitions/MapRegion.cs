using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The regions of the world map. Any serves only in queries.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum MapRegion
{
    Any,
    None,
    Woods,
    Wild,
    Desert,
    Volcano,
    Ice,
    Test,
}
