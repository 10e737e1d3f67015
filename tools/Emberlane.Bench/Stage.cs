namespace Emberlane.Bench;

/// <summary>What can be measured.</summary>
internal enum Stage
{
    Startup,
    Menu,
    Combat,
    Newcomer,
    Memory,
    Engine,
}
