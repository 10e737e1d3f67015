using Newtonsoft.Json;

namespace Emberlane.Model.Connection;

/// <summary>The settings of the connection to the combat server. Times are in milliseconds, thresholds in per cent.</summary>
public sealed class ConnectionConfigCustom
{
    private readonly List<ChannelQuality> _channels = [];

    public AckWindow AcksType = AckWindow.Messages64;
    public int MaxSentMessageQueueSize = 1024;
    public int MaxCombinedReliableMessageCount = 1;
    public int MaxConnectionAttempt = 10;
    public int ConnectTimeout = 1000;
    public int DisconnectTimeout = 50000;
    public int PingTimeout = 10000;
    public int MinUpdateTimeout = 20;
    public int AllCostTimeout = 500;
    public int NetworkDropThreshold = 90;
    public int OverflowDropThreshold = 90;

    public ConnectionConfigCustom()
    {
        Channel = ChannelQuality.ReliableSequenced;
    }

    [JsonIgnore]
    public IReadOnlyList<ChannelQuality> Channels => _channels;

    /// <summary>Setting it adds a channel of that quality, unless there is one already.</summary>
    public ChannelQuality Channel
    {
        get;
        set
        {
            field = value;
            if (!_channels.Contains(value))
            {
                _channels.Add(value);
            }
        }
    }
}
