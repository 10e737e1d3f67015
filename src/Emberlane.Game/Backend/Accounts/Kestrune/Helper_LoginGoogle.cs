namespace Kestrune;

// PENDING
public static class Helper_LoginGoogle
{
    public static void SetupGooglePlayGames()
    {
    }
}
