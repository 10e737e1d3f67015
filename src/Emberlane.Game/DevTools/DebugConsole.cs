namespace Emberlane.Game.DevTools;

// PENDING
public static class DebugConsole
{
    public static void Launch()
    {
    }
}
