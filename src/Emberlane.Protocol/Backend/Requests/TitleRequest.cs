namespace Emberlane.Protocol.Backend.Requests;

/// <summary>A request that is made without a session, and so has to name its title.</summary>
public abstract class TitleRequest
{
    /// <summary>Left empty, the client fills in its own title.</summary>
    public string TitleId = "";
}
