/*
 * Gives the short ids that an Envelope writes ahead of a body, since the body itself does not say
 * what type it is. The values stay clear of 32 to 35, which TransportMsgTypes uses. As constants
 * they are compiled into the code that uses them, so a changed value takes effect only where that
 * code is rebuilt.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The game's message ids: each request, and one higher the server's message of the same step.</summary>
public static class GameServerMsgTypes
{
    public const short Authenticate = 200;
    public const short OnAuthenticated = 201;
    /// <summary>
    /// This pair starts on an odd number, so whether an id is even does not tell a request from a
    /// server message.
    /// </summary>
    public const short LoadingPlayer = 205;
    public const short OnLoadingPlayer = 206;
    public const short RegisterForEvents = 300;
    public const short OnPlayStreamEventReceived = 301;
    public const short StartGame = 400;
    public const short OnStartGame = 401;
    public const short EndGame = 500;
    public const short OnEndGame = 501;
    public const short LoadGame = 600;
    public const short OnLoadGame = 601;
    public const short StartCombat = 700;
    public const short OnStartCombat = 701;
    public const short EndCombat = 800;
    public const short OnEndCombat = 801;
    public const short SingleEvent = 900;
    public const short OnSingleEvent = 901;
    public const short NextUnit = 1000;
    public const short OnNextUnit = 1001;
    public const short CardUsed = 1100;
    public const short OnCardUsed = 1101;
    public const short MoveFinished = 1200;
    public const short OnMoveFinished = 1201;
    public const short NewRound = 1300;
    public const short OnNewRound = 1301;
    public const short UnitSelected = 1400;
    public const short OnUnitSelected = 1401;
    public const short CardSelected = 1500;
    public const short OnCardSelected = 1501;

    /// <summary>A line of text for the other side's log.</summary>
    public const short DebugText = 666;
}
