namespace Emberlane.Server.Tests.Backend;

/// <summary>A test that makes a network of its own: it takes root, unshare and ip, and is skipped, saying why, without them.</summary>
public sealed class IsolatedNetworkFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["unshare", "ip"];

    public IsolatedNetworkFactAttribute()
    {
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Tools.Where(tool => !path.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (!Environment.IsPrivilegedProcess)
        {
            Skip = "A network namespace of the test's own takes root.";
        }
        else if (missing.Count > 0)
        {
            Skip = $"A network namespace of the test's own takes {string.Join(" and ", missing)} (util-linux, iproute2).";
        }
    }
}
