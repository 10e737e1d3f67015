namespace Emberlane.Soak.Running;

/// <summary>The ways in which the soak tries the game.</summary>
internal enum Stage
{
    Play,
    Monkey,
    Kill,
    Fuzz,
}
