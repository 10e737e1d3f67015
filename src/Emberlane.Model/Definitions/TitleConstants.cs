using Emberlane.Model.Connection;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The title's "Game" record: the oldest client allowed in, and how to reach the combat server.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TitleConstants
{
    /// <summary>The application's one version: the gate checks it, and the host hands it to the engine to show.</summary>
    public static readonly string ApplicationVersion = typeof(TitleConstants).Assembly.GetName().Version!.ToString(3);

    [JsonProperty]
    public string MinimumApplicationVersion = ApplicationVersion;

    [JsonProperty]
    public string? GameserverBuild;

    [JsonProperty]
    public ConnectionConfigCustom ConnectionConfigCustom = new();

    public int CurrentMajorVersion => Segment(ApplicationVersion, 0);

    public int CurrentMinorVersion => Segment(ApplicationVersion, 1);

    public int CurrentBuildVersion => Segment(ApplicationVersion, 2);

    public int MinimumMajorVersion => Segment(MinimumApplicationVersion, 0);

    public int MinimumMinorVersion => Segment(MinimumApplicationVersion, 1);

    public int MinimumBuildVersion => Segment(MinimumApplicationVersion, 2);

    private static int Segment(string? version, int index) =>
        int.TryParse(version?.Split('.').ElementAtOrDefault(index), out var number) ? number : 0;
}
